using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Tests.Ui;

/// <summary>A running engine to put interface nodes into, with a pointer to move over them.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Vector2 Middle = VirtualScreen.Size / 2;

    protected Runtime Runtime { get; } = new(new RuntimeOptions());

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiNode Block(string name, float width = 100, float height = 100) => new UiNode(name).Sized(width, height).Blocking();

    protected UiNode Show(params UiNode[] nodes) => Show(new UiCanvas(), nodes);

    protected UiNode Show(UiCanvas canvas, params UiNode[] nodes) =>
        Runtime.Root.AddChild(new UiNode("Screen").Fill().With(canvas).Containing(nodes));

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count || !InputQueue.IsEmpty; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Presses at the first point, moves through the others and releases.</summary>
    protected void Touch(params Vector2[] path)
    {
        foreach (Vector2 point in path)
        {
            InputQueue.MoveTo(point);
            InputQueue.Press();
            Step();
        }

        InputQueue.Release();
        Step();
    }
}
