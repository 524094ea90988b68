namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>Starts the idle loop of the screen figure on its node.</summary>
public class CharacterPlayIdleOnCreate : Component
{
    protected override void OnStart() => Node.Get<CharacterSkeletalAnimTranslatorUI>()?.PlayIdleSequence();
}
