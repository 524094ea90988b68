namespace Hearthmarch.Legacy.Worlds;

/// <summary>The land behind the mission list.</summary>
public sealed class GlobalMapWorldObject() : AWorldObject(WorldObjectEnum.Map)
{
    public static Node Build() => new Node("GlobalMap").With(new Sprite(Picture.At("map/Terrain")), new GlobalMapWorldObject());

    public override void StartWorldObject(Action? callback)
    {
        base.StartWorldObject(callback);
        StartRoutine(ReportOnceDrawn());
    }

    public override void EndWorldObject(Action? callback)
    {
        base.EndWorldObject(callback);
        OnWorldObjectEnded();
    }

    private IEnumerable<Wait> ReportOnceDrawn()
    {
        // A picture is ordered by the first frame that shows it.
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => !Renderer.IsAwaitingPictures);
        OnWorldObjectStarted();
    }
}
