/*
 * Shows one project's picture on the map, with a pin while the project is unfinished. On creation
 * it registers with ProjectsController, which calls back SetProjectStateSprite with the picture to
 * show. A completion takes the delayed path through Complete, with dust before the swap, and both
 * paths end in the immediate branch of SetProjectStateSprite.
 */
using Hearthmarch.Core;

namespace Hearthmarch.World.Projects;

/// <summary>A project on the map. It changes its picture in a cloud of dust when it is finished.</summary>
public class MapProjectComponent(string projectId, Sprite projectSR, Particles projectCompletedAnimation, Node pin) : Component
{
    private const float PopupCloseDelay = 0.4f;
    private const float DelayToSwapSprites = 0.5f;

    /// <summary>
    /// Not null only while a completion is waiting to swap its picture.
    /// </summary>
    private Picture? awaitedSprite;

    public string ProjectId => projectId;

    /// <summary>Makes a node with a sprite into a project.</summary>
    public static Node AddTo(Node node, string projectId, Node pin, int dustOrder)
    {
        // The dust's Duration is 0.5 + 0.2 = 0.7 s, so it outlasts the swap, which comes 0.5 s
        // after Play.
        var dust = new Particles(new ParticleEffect
        {
            Picture = Picture.At("map/Puff"),
            Burst = 14,
            Rate = 40,
            Duration = DelayToSwapSprites + 0.2f,
            Lifetime = (0.6f, 1),
            Size = (0.7f, 1.3f),
            Speed = (0.3f, 1.2f),
            Spin = (-60, 60),
            Offset = new Vector2(0, 0.7f),
            Spread = new Vector2(1, 0.6f),
        })
        {
            SortingOrder = dustOrder,
        };
        return node.With(dust, new MapProjectComponent(projectId, node.Require<Sprite>(), dust, pin));
    }

    public void SetProjectStateSprite(Picture? sprite, bool isProjectCompletedAnimation)
    {
        // An inactive node skips the animation and gets its picture at once.
        if (isProjectCompletedAnimation && Node.ActiveInHierarchy)
        {
            awaitedSprite = sprite;
            StartRoutine(Complete());
            return;
        }

        // Clearing this first means that a swap still pending finds null and cannot overwrite the
        // newer picture.
        awaitedSprite = null;
        projectSR.Picture = sprite;
        // An unknown project hides the pin too, as the status lookup returns false.
        pin.SetActive(pApp.ProjectsController.TryGetProjectStatus(projectId, out var isFinished) && !isFinished);
    }

    protected override void OnCreated() => pApp.ProjectsController.RegisterMapProjectComponent(this);

    // A battle switches the map off, which ends the routine before the picture has changed.
    protected override void OnDisabled() => ShowAwaitedSprite();

    protected override void OnDestroyed() => pApp.ProjectsController.UnregisterMapProjectComponent(this);

    private IEnumerable<Wait> Complete()
    {
        // Counted from the call, the dust starts at 0.4 s and the picture changes at 0.9 s.
        yield return Wait.Seconds(PopupCloseDelay);
        projectCompletedAnimation.Play();
        yield return Wait.Seconds(DelayToSwapSprites);
        ShowAwaitedSprite();
    }

    private void ShowAwaitedSprite()
    {
        if (awaitedSprite != null)
        {
            SetProjectStateSprite(awaitedSprite, false);
        }
    }
}
