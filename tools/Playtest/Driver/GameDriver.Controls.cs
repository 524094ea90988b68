using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Playtest.Driver;

// Finding what is on the screen. A name is a node's name, or several with slashes between them: "ShopUI/Gems/Buy" is a Buy
// anywhere under a Gems anywhere under a ShopUI.
public sealed partial class GameDriver
{
    /// <summary>How long a step waits for its control to appear and come free, as a player would.</summary>
    private const float Patience = 5;

    private static readonly Vector2[] AimPoints =
        [new(0.5f, 0.5f), new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    /// <summary>Every visible control of that name, in the order of the tree.</summary>
    public List<UiNode> FindAll(string name)
    {
        IEnumerable<Node> found = [Running.Root];
        foreach (string part in name.Split('/'))
        {
            found = found.SelectMany(ShownUnder).Where(node => node.Name == part).Distinct();
        }

        return [.. found.OfType<UiNode>()];
    }

    /// <summary>The first visible control of that name, which it waits for.</summary>
    public UiNode Find(string name)
    {
        WaitUntil(() => IsVisible(name), Patience, $"\"{name}\" to be visible");
        return FindAll(name)[0];
    }

    /// <summary>Every visible component of a type.</summary>
    public List<T> Visible<T>()
        where T : class => [.. ShownUnder(Running.Root).SelectMany(node => node.Components).OfType<T>()];

    public bool IsVisible(string name) => FindAll(name).Count > 0;

    /// <summary>Whether a click would reach an enabled control of that name right now.</summary>
    public bool CanClick(string name) => FindAll(name).Any(CanClick);

    public bool CanClick(UiNode control) => control.Get<Button>()?.Interactable != false && AimAt(control) is not null;

    /// <summary>The visible texts on and under a control, with blanks between them.</summary>
    public string TextOf(string name) => TextOf(Find(name));

    public string TextOf(Node control) =>
        string.Join(' ', ShownUnder(control).Prepend(control).Select(node => node.Get<Label>()?.Text).Where(text => text?.Length > 0));

    /// <summary>Whether any visible label contains the text.</summary>
    public bool Shows(string text) => Visible<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    private static IEnumerable<Node> ShownUnder(Node parent)
    {
        var pending = new Stack<Node>(parent.Children.Reverse());
        while (pending.TryPop(out Node? node))
        {
            if (node.ActiveSelf && !node.IsDoomed && node.Scale.X != 0 && node.Get<FadeGroup>() is not { Alpha: <= 0 })
            {
                yield return node;
                for (int i = node.Children.Count - 1; i >= 0; i--)
                {
                    pending.Push(node.Children[i]);
                }
            }
        }
    }

    /// <summary>A point of the screen at which the pointer gets to the control, if there is one.</summary>
    public static Vector2? AimAt(UiNode control)
    {
        Rect area = control.ScreenRect.Intersect(VirtualScreen.Bounds);
        return area.IsEmpty ? null : AimPoints
            .Select(share => (Vector2?)(area.Min + (area.Size * share)))
            .FirstOrDefault(point => UiRaycast.Top(point!.Value) is { } top && LeadsTo(top, control));
    }

    private static bool LeadsTo(Node hit, UiNode control)
    {
        Node? button = hit.GetInParent<Button>()?.Node;
        bool isInnerButton = control.Get<Button>() is not null && button != control;
        bool isHit = hit == control || (hit.IsUnder(control) && !isInnerButton) || (button is not null && control.IsUnder(button));
        return isHit && UiRaycast.IsInteractable(hit);
    }

    /// <summary>Waits until one of the controls lies still and uncovered, scrolling to it when it is out of its list's view.</summary>
    private Vector2 Reach(Func<List<UiNode>> candidates, string name)
    {
        Vector2? last = null;
        for (int step = 0; step < Patience * Runtime.StepsPerSecond; step++)
        {
            List<UiNode> controls = candidates();
            Vector2? point = controls.Select(AimAt).FirstOrDefault(aim => aim is not null);
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < 4)
            {
                return now;
            }

            if (point is null && controls is [var first, ..])
            {
                first.Parent?.GetInParent<ScrollView>()?.ScrollTo(first);
            }

            last = point;
            Step();
        }

        string buttons = string.Join(", ", Visible<Button>().Select(button => button.Node.Name).Distinct());
        throw Failure(candidates() is [var covered, ..]
            ? $"\"{name}\" cannot be reached; the pointer there meets {UiRaycast.Top(covered.ScreenRect.Center)?.Path ?? "nothing"}."
            : $"There is no visible \"{name}\". Buttons: {buttons}.");
    }
}
