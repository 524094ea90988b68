using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Text;

/// <summary>How a floating text looks and moves. Distances are the interface's units, 100 to one of the world's.</summary>
public sealed record FloatingTextPreset(TextStyle Style)
{
    public float Seconds { get; init; } = 1.2f;

    public float Rise { get; init; } = 90;

    /// <summary>How far it may drift to either side.</summary>
    public float Scatter { get; init; }

    /// <summary>The scale at which it appears, before it settles to 1.</summary>
    public float PopScale { get; init; } = 1.5f;

    /// <summary>A picture behind the text that reaches out on every side.</summary>
    public Picture? Backing { get; init; }
}

/// <summary>A number or a word that pops up at a node, rises while following it, and fades. Earlier ones make way for it.</summary>
public sealed class FloatingText : UiComponent
{
    private const int AboveTheWorld = 30000;
    private const float PopSeconds = 0.2f;
    private const float FadeShare = 0.3f;

    private static readonly PerRun<List<FloatingText>> Shown = new(() => []);

    private readonly FloatingTextPreset preset;
    private readonly Node anchor;
    private readonly Vector2 offset;
    private readonly float drift;
    private float age;
    private float lift;
    private float wantedLift;

    private FloatingText(FloatingTextPreset preset, Node anchor, Vector2 offset)
    {
        (this.preset, this.anchor, this.offset) = (preset, anchor, offset);
        drift = preset.Scatter == 0 ? 0 : Chance.Range(-preset.Scatter, preset.Scatter);
    }

    private float HalfLine => Node.Height * 0.45f;

    private float Rise => preset.Rise * (1 - MathF.Pow(1 - age / preset.Seconds, 2));

    /// <summary>Shows a text at a node of the interface or of the world. The offset is in that node's plane and units.</summary>
    public static FloatingText Spawn(FloatingTextPreset preset, string text, Node anchor, Vector2 offset = default)
    {
        bool isInWorld = anchor is not UiNode;
        var floating = new FloatingText(preset, anchor, isInWorld ? offset * Sprite.PictureUnits : offset);
        UiNode words = new UiNode("Text").With(new Label(preset.Style) { Text = text });
        UiNode node = new UiNode("FloatingText").With(new StackLayout(), new FadeGroup(), floating).At(Anchor.Center).AtMost(1200);
        if (preset.Backing is not null)
        {
            node.AddChild(new UiNode("Backing").With(new Image(preset.Backing)).Fill(new Edges(-preset.Style.Size, -preset.Style.Size * 0.6f)));
        }

        node.AddChild(words);

        // In the world it hangs beside its anchor, not under it, so that it is neither mirrored nor sorted nor hidden with it.
        (isInWorld ? WorldCanvas.Create(AboveTheWorld, node) : node).SetParent(isInWorld ? SceneOf(anchor) : anchor);
        if (!node.ActiveInHierarchy)
        {
            floating.Finish();
        }

        return floating;
    }

    protected override void OnEnabled()
    {
        float top = offset.Y + HalfLine;
        for (int i = Shown.Value.Count - 1; i >= 0; i--)
        {
            FloatingText earlier = Shown.Value[i];
            if (earlier.anchor == anchor)
            {
                earlier.wantedLift = MathF.Max(earlier.wantedLift, top + earlier.HalfLine - earlier.offset.Y - earlier.Rise);
                top = earlier.offset.Y + earlier.Rise + earlier.wantedLift + earlier.HalfLine;
            }
        }

        Shown.Value.Add(this);
        Place();
    }

    protected override void OnLateUpdate()
    {
        age = MathF.Min(preset.Seconds, age + GameTime.Delta);
        lift = float.Lerp(lift, wantedLift, 0.3f);
        Place();
        if (age >= preset.Seconds)
        {
            Finish();
        }
    }

    protected override void OnDisabled()
    {
        Shown.Value.Remove(this);
        Finish();
    }

    private static Node SceneOf(Node node)
    {
        Node? scene = node.Parent;
        while (scene?.Parent?.Parent != null)
        {
            scene = scene.Parent;
        }

        return scene ?? Runtime.Current.Root;
    }

    private void Finish() => (anchor is UiNode ? Node : Node.Parent)?.Destroy();

    private void Place()
    {
        if (anchor is not UiNode && anchor.IsAlive() && Node.Parent is { } canvas)
        {
            canvas.PlanePosition = anchor.PlanePosition;
        }

        float progress = age / preset.Seconds;
        Node.AnchoredPosition = offset + new Vector2(drift * progress, Rise + lift);
        Node.Scale = new Vector2(float.Lerp(1, preset.PopScale, MathF.Pow(MathF.Max(0, 1 - age / PopSeconds), 2)));
        Node.Require<FadeGroup>().Alpha = MathF.Min(1, (1 - progress) / FadeShare);
    }
}
