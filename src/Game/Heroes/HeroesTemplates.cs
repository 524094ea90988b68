/*
 * Registers the templates from which the podium and the figures on it are built. The podium has
 * one fixed name, while the figures form a family in which the name picks the skeleton.
 */
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Podium;

namespace Hearthmarch.Heroes;

/// <summary>The podium, and each hero's figure for it.</summary>
public static class HeroesTemplates
{
    private const float PodiumScale = 1.5f;

    public static void Register()
    {
        Templates.Register("world/CharacterUpgradePodium", () => new Node("Podium").With(
            new WorldObjectComponent(WorldObjectType.CharacterUpgradePodium),
            new AnimatedCharacterPodiumWorldComponent()));
        // The test limits the family to names that parse as a CharacterNameEnum value, so a new
        // hero needs an enum value as well as a skeleton under figures.
        Templates.RegisterFamily("podium/", PodiumFigure, name => Enum.TryParse<CharacterNameEnum>(name, out _));
    }

    private static UiNode PodiumFigure(string name)
    {
        var figure = new Figure(Skeleton.At($"figures/{name}"), PodiumScale);
        return new UiNode(name).With(figure, Animator.For(figure, idle: "Idle"), new AnimatedCharacterUpgradeComponent());
    }
}
