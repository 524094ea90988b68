/*
 * Assembles a board unit from its definition (race and class), its look (behaviour, speed, sounds,
 * size) and its skeleton. Register hands the builders to Templates and must run before one of
 * these names is requested; Build then makes the node tree for a name. The unit's components sit
 * on the root, with the target ring, the visual part and the texts beneath. Stats and skills are
 * not set here: the unit receives them later through SetFighterStats.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.Battle.Visuals.Bars;
using Hearthmarch.Battle.Visuals.Recipes;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Units;

/// <summary>Registers what stands and flies on the board: a unit for every hero and enemy, loot, and the skills' projectiles.</summary>
public static class UnitTemplates
{
    /// <summary>Small enough that the bars of neighbours stay apart in a melee.</summary>
    private const float BarsScale = 0.85f;

    /// <summary>
    /// Bars follow a figure's height only within these bounds: a giant's must stay clear of those of a runt behind it, and of the
    /// portraits when it stands in the back row.
    /// </summary>
    private const float LowestBars = 1.52f;
    private const float HighestBars = 1.98f;
    /// <summary>
    /// Gap between the top of the picture and the bars, added before the bounds apply.
    /// </summary>
    private const float Headroom = 0.1f;

    /// <summary>From the start of a cast to the moment at which the figure's blow falls.</summary>
    private const float AttackMoment = 0.3f;
    private const float SpecialMoment = 0.42f;

    private const int LastingOrder = 3;
    private const int PassingOrder = 550;

    private static readonly Color HurtTint = Color.Hex("#ff7a6e");

    public static void Register()
    {
        // The name must match an enum member exactly, including case, since IsDefined compares
        // strings that way.
        Templates.RegisterFamily("units/", Build, name => IsHero(name) || Enum.IsDefined(typeof(EnemyNameEnum), name));
        Templates.RegisterFamily(Projectiles.Prefix, Projectiles.Build, Projectiles.Has);
        Templates.Register(Projectiles.ChainLightning, Projectiles.BuildChainSegment);
        Templates.Register("loot/Chest", () => BaseLootObject.Build(BattleLootType.Lootbox));
        Templates.Register("loot/Pile", () => BaseLootObject.Build(BattleLootType.RandomSKU));
    }

    private static bool IsHero(string name) => Enum.IsDefined(typeof(CharacterNameEnum), name);

    private static (CharacterRaceEnum Race, CharacterClassEnum Class) KindOf(string name)
    {
        // Heroes are tested first, so a name found in both enums would count as a hero, here as in
        // Build.
        if (IsHero(name))
        {
            CharacterIdData hero = GameData.Load<CharacterDataSO>($"heroes/heroes/{name}").characterId;
            return (hero.characterRace, hero.characterClass);
        }

        EnemyIdData enemy = GameData.Load<EnemyDataSO>($"heroes/enemies/{name}").enemyId;
        return (enemy.enemyRace, enemy.enemyClass);
    }

    private static Node Build(string name)
    {
        var look = GameData.Load<UnitLookSO>($"battle/units#{name}");
        (CharacterRaceEnum race, CharacterClassEnum unitClass) = KindOf(name);
        var skeleton = Skeleton.At($"figures/{name}");
        // Two scales: pictureUnit turns lengths in the picture into lengths on the board, while
        // size compares the figure with UnitEffects.FigureScale and is 1 when the look has that
        // same scale.
        float pictureUnit = look.scale / Sprite.PictureUnits;
        float size = look.scale / UnitEffects.FigureScale;
        // The picture's top lies at a negative Y, so negating it gives the height. A figure 1.6
        // high gets its bars at 1.7, one 2.5 high at 1.98, and one 1 high at 1.52.
        Vector3 overhead = Vector3.UnitZ * Math.Clamp((-skeleton.Picture.ViewBox.Y * pictureUnit) + Headroom, LowestBars, HighestBars);

        var outline = new Outline { Width = 5 };
        // Effects hang from this node, so its scale fits them to the figure's size.
        var chest = new Node("Chest") { LocalPosition = new Vector3(0, 0, -UnitEffects.Feet * size), Scale = new Vector2(size) };
        // The picture's vertical axis becomes Z, which points up on the board. As a child of the
        // figure, the muzzle follows it when it moves or turns.
        var muzzle = new Node("Muzzle") { LocalPosition = new Vector3(look.muzzle.X, 0, look.muzzle.Y) * pictureUnit };
        Node figure = BuildFigure(skeleton, pictureUnit, out CharacterSkeletalAnimTranslator driver).With(outline).Containing(chest, muzzle);
        var shadow = new Sprite(Sparks.Art("Shadow")) { Size = new Vector2(1.3f, 0.48f) * size, SortingOrder = TargetRing.GroundOrder };
        // Body is what PlaySummon scales: the shadow grows along with the figure, while the bars,
        // which are placed beside it, keep their size.
        Node body = new Node("Body").With(shadow).Containing(figure);
        Node bars = BarsController.Build(out BarsController barsController);
        bars.LocalPosition = overhead;
        // Multiplied rather than set, to keep the scale that BarsController.Build has given.
        bars.Scale *= BarsScale;
        var texts = new Node("Texts") { LocalPosition = overhead };

        // Side and control follow from the name alone: a hero starts as a controllable ally.
        // SetupPlayableEnemy and SetupSummonLoyalty change both afterwards.
        var unit = new RangeFighter
        {
            ObjectName = name,
            Loyalty = IsHero(name) ? ObjectLoyalty.Ally : ObjectLoyalty.Enemy,
            IsControllable = IsHero(name),
            CanMakeMoves = true,
            CharacterRace = race,
            CharacterClass = unitClass,
            unitAIController = look.behaviour,
            HitAndRunBehaviour = look.hitAndRunBehaviour,
            hitAndRunMovement = look.hitAndRunMovement,
            movementSpeed = look.movementSpeed,

            // A figure turns round in an instant, and its cast animation does not wait.
            RotationDelay = 0,
            CharacterAnimTranslator = driver,
            effectsTranslatorComponent = new EffectsTranslatorComponent { effectsList = EffectsOf(look, chest), textEffectRoot = texts },
            otlineEffectController = new OutlineEffectController(outline) { switchColorTime = 0.2f },
            SkillCastProcessor = new SkillCastProcessor(),
            SkillReleaseProcessor = new SkillReleaseProcessor(),
            barsController = barsController,
            activeTargetGO = TargetRing.Build(),
            projectilesReleaseRoot = muzzle,
            objectToScale = body,
            nestedVisualObject = new Node("Visual").Containing(body, bars),
        };
        unit.FighterGetDamageEvent += _ => Redden(figure.Require<Figure>());
        // The assignments above only let the unit refer to these parts; they join the node tree
        // here.
        return new Node(name)
            .With(unit, unit.effectsTranslatorComponent, unit.otlineEffectController, unit.SkillCastProcessor, unit.SkillReleaseProcessor)
            .Containing(unit.activeTargetGO, unit.nestedVisualObject, texts);
    }

    private static void Redden(Figure figure)
    {
        // A second hit within 0.35 seconds would otherwise leave two fades working on one colour.
        // InQuad starts slowly, so the tint lingers before it fades.
        Tween.KillAll(figure);
        figure.Color = HurtTint;
        figure.TweenColor(Color.White, 0.35f).SetEase(Ease.InQuad);
    }

    private static Node BuildFigure(Skeleton skeleton, float pictureUnit, out CharacterSkeletalAnimTranslator driver)
    {
        var figure = new Figure(skeleton, pictureUnit);
        var clips = new CharacterSkeletalAnimationController(figure) { chanceForSpecial = 0.08f };
        driver = new CharacterSkeletalAnimTranslator();
        // The translator drives the clips it adopts, and goes out to Build, which gives it to the
        // unit.
        driver.Adopt(clips);
        return new Node("Figure").With(figure, clips, driver);
    }

    /// <summary>
    /// Makes one entry for each effect except NotDefined, with its sound, template, order and
    /// delay. AttackEffect waits 0.3 and SpecialAttack 0.42, to meet the falling blow; the others
    /// start at once. Move gets order -1, below the lasting effects at 3 and the passing ones at
    /// 550.
    /// </summary>
    private static List<EffectData> EffectsOf(UnitLookSO look, Node chest) =>
    [
        .. from effect in Enum.GetValues<EffectsList>()
           where effect != EffectsList.NotDefined
           let template = Template.Of(effect.ToString(), () => UnitEffects.Build(effect, look))
           let order = effect == EffectsList.Move ? -1 : UnitEffects.IsLasting(effect) ? LastingOrder : PassingOrder
           let delay = effect == EffectsList.AttackEffect ? AttackMoment : effect == EffectsList.SpecialAttack ? SpecialMoment : 0
           select new EffectData(effect, look.SoundOf(effect), new VFXElement(chest, template, order, delay)),
    ];
}
