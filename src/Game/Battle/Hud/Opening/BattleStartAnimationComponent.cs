/*
 * Plays the banner that opens a battle. BattleStartPlay takes title, name and portrait from the
 * BattleSO, shows the node and starts the sequence; its completion hides the node again and sets
 * IsAnimationActive to false. The portrait fades in on a tween of its own, next to the sequence.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Hud.Opening;

/// <summary>The banner that opens a battle, with the face of what the heroes are up against.</summary>
public sealed partial class BattleStartAnimationComponent : Component
{
    /// <summary>
    /// Length of the whole banner in seconds. The embers use it as their duration, and the drift in
    /// the middle of the sequence is what remains of it after entry and exit.
    /// </summary>
    public const float AnimationTime = 2.4f;

    private const float PortraitFadeTime = 0.5f;

    /// <summary>
    /// Picture addresses by portrait type. The NotSet entry has to stay, because SetPortraitData
    /// falls back to it through the indexer, which throws when a key is missing.
    /// </summary>
    private static readonly Dictionary<EnemyPortraitEnum, string> Portraits = new()
    {
        [EnemyPortraitEnum.NotSet] = "icons/misc/Swords",
        [EnemyPortraitEnum.OrkFighter] = "portraits/TestOrkEnemy",
        [EnemyPortraitEnum.OrkChieftan] = "portraits/TestOrkCheiftanEnemy",
        [EnemyPortraitEnum.MothmanFighter] = "portraits/TestMolemanEnemy",
        [EnemyPortraitEnum.MothmanElite] = "portraits/TestMolemanCheiftanEnemy",
        [EnemyPortraitEnum.TreasureHunt] = "lootboxes/Golden",
    };

    private Image portrait = null!;
    private Label title = null!;
    private Label battleName = null!;

    /// <summary>True until the animation has played to its end, and so also before it starts.</summary>
    public bool IsAnimationActive { get; private set; } = true;

    public void BattleStartPlay(BattleSO battle)
    {
        if (!pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.BattleStartAnimation))
        {
            return;
        }

        IsAnimationActive = true;
        // Texts and portrait are filled in before the node is shown, so the banner does not open
        // with the previous battle's content.
        title.Text = Localization.Translate(TitleOf(battle));
        battleName.Text = Localization.Translate(battle.BattleNameId);
        SetPortraitData(battle.BattleStartAnimationType);
        Node.SetActive(true);
        Animation().SetTarget(this).OnComplete(() =>
        {
            IsAnimationActive = false;
            Node.SetActive(false);
        });
    }

    /// <summary>
    /// The arms are tried from top to bottom, so a battle that is both a bonus battle and an ambush
    /// gets the treasure title.
    /// </summary>
    private static string TitleOf(BattleSO battle) => battle switch
    {
        { IsBonusBattle: true } => "id_battle_start_treasure",
        { IsAmbush: true } => "id_battle_start_ambush",
        _ => "id_battle_start_title",
    };

    private void SetPortraitData(EnemyPortraitEnum type)
    {
        if (!Portraits.TryGetValue(type, out string? address))
        {
            Log.Warning($"Can't find portrait for id {type}");
            address = Portraits[EnemyPortraitEnum.NotSet];
        }

        portrait.Picture = Picture.At(address);
        // Starting again from 0 makes the fade visible even when an earlier battle left the image
        // opaque.
        portrait.Alpha = 0f;
        portrait.TweenAlpha(1f, PortraitFadeTime);
    }
}
