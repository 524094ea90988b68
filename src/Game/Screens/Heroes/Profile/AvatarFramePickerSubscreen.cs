/*
 * Shows a dialog with a grid of avatars or frames and applies the one that is clicked. Show
 * rebuilds the cells for the requested mode and animates the dialog in, and Hide animates it out
 * before switching the node off. AddItem gives both modes the same click handler, and the mode
 * supplies the profile change as a delegate. A locked cell raises PickErrorEvent instead, which
 * leaves the message to the listener.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Profile;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Profile;

/// <summary>Lies over the profile and lists every avatar, or every frame. It stays open after a pick.</summary>
public sealed class AvatarFramePickerSubscreen : UiComponent
{
    private const float ShowAnimationTime = 0.25f;
    private const float HideAnimationTime = 0.15f;

    /// <summary>
    /// Holds the cells under itemsRoot, so that a click can update the check mark on all of them.
    /// </summary>
    private readonly List<AvatarFramePickerItem> activeItemsList = [];
    private FadeGroup elementCG = null!;
    private UiNode rootTransform = null!;
    private Label titleText = null!;
    private UiNode itemsRoot = null!;
    private Button closeButton = null!;

    private AvatarFramePickerSubscreen()
    {
    }

    /// <summary>A locked cell was clicked: true for an avatar, false for a frame.</summary>
    public event Action<bool> PickErrorEvent = delegate { };

    private static PlayerStatsControler Profile => pApp.PlayerStatsControler;

    public static UiNode Build(out AvatarFramePickerSubscreen picker)
    {
        picker = new AvatarFramePickerSubscreen();
        return picker.Layout();
    }

    public void Show(bool isAvatarPickerMode)
    {
        itemsRoot.DestroyChildren();
        // Emptied along with the nodes, or the next click would set check marks on destroyed
        // cells.
        activeItemsList.Clear();
        titleText.Term = isAvatarPickerMode ? "id_profile_pick_avatar" : "id_profile_pick_frame";
        if (isAvatarPickerMode)
        {
            AddAvatars();
        }
        else
        {
            AddFrames();
        }

        // Alpha and scale go to zero before the node is switched on, so that the dialog does not
        // flash at full size.
        elementCG.Alpha = 0;
        rootTransform.Scale = Vector2.Zero;
        Node.SetActive(true);
        // AnimateTo has switched input off, and it comes back only once the dialog is fully open.
        AnimateTo(1, ShowAnimationTime, Ease.OutBack).OnComplete(() => elementCG.Interactable = true);
    }

    /// <summary>
    /// The node stays active until the tween ends, since the closing would not be seen otherwise.
    /// </summary>
    public void Hide() => AnimateTo(0, HideAnimationTime, Ease.InQuad).OnComplete(() => Node.SetActive(false));

    protected override void OnCreated() => closeButton.OnClick(Hide);

    private void AddAvatars()
    {
        Profile.TryGetAvatarsData(out var avatars, out var chosen);
        foreach (var avatar in avatars)
        {
            // The loop variable is new in each pass, so the delegate keeps the avatar of its own
            // cell.
            AddItem(isAvatar: true, () => Profile.ChangeAvatar(avatar.avatarId))
                .InitAvatar(avatar.avatarId, avatar.avatarId == chosen, avatar.isOnBalance);
        }
    }

    private void AddFrames()
    {
        Profile.TryGetFramesData(out var frames, out var chosen);
        foreach (var frame in frames)
        {
            AddItem(isAvatar: false, () => Profile.ChangeFrame(frame.frameId))
                .InitFrame(frame.frameId, frame.frameId == chosen, frame.isOnBalance);
        }
    }

    private AvatarFramePickerItem AddItem(bool isAvatar, Action choose)
    {
        itemsRoot.AddChild(AvatarFramePickerItem.Build(out var item));
        activeItemsList.Add(item);
        item.OnItemClickedEvent += clicked =>
        {
            // A locked cell leaves both the profile and the check marks as they were.
            if (!clicked.IsOnBalance)
            {
                PickErrorEvent(isAvatar);
                return;
            }

            choose();
            // Going through all cells clears the old mark without having to remember which it was,
            // and makes that cell clickable again.
            activeItemsList.ForEach(cell => cell.SetCheckStatus(cell == clicked));
        };
        return item;
    }

    /// <summary>
    /// Ends running tweens first, so that an opening and a closing do not pull the same values in
    /// opposite directions. Both new tweens last equally long, so the end of the returned one
    /// stands for both.
    /// </summary>
    private Tween AnimateTo(float shown, float seconds, Ease ease)
    {
        elementCG.Interactable = false;
        Tween.KillAll(elementCG);
        Tween.KillAll(rootTransform);
        elementCG.TweenAlpha(shown, seconds);
        return rootTransform.TweenScale(shown, seconds).SetEase(ease);
    }

    /// <summary>
    /// The dim lies outside rootTransform, so it only fades while the dialog also scales.
    /// </summary>
    private UiNode Layout() =>
        Overlay(
                Dim(0.5f).Fill(-100),
                Dialog(out titleText, out closeButton, Grid(5).Out(out itemsRoot).Grow()).AtLeast(1060, 520).Out(out rootTransform))
            .Named("Picker")
            .Fading(out elementCG)
            .With(this)
            .Hidden();
}
