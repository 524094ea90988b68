/*
 * Makes one square cell of the picker, which shows either an avatar in the default frame or a
 * frame around a silhouette. Build creates the component with its nodes, and InitAvatar or
 * InitFrame then fills it through the shared Init. A click only raises OnItemClickedEvent, for a
 * locked cell too. The listener decides what the click does and moves the check mark with
 * SetCheckStatus.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Assets;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using Hearthmarch.World.Profile;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Profile;

/// <summary>One avatar or frame to pick from, grey while it is locked.</summary>
public sealed class AvatarFramePickerItem : UiComponent
{
    private const float Size = 176;

    private static readonly Picture DummyIcon = Picture.At("icons/misc/Silhouette");

    private Image iconImage = null!;
    private Image frameImage = null!;
    private UiNode pickedObjects = null!;
    private UiNode lockObject = null!;
    private Button elementButton = null!;

    /// <summary>
    /// Private, so that a cell comes only from Build, which runs Layout and thereby sets the fields
    /// declared with null!.
    /// </summary>
    private AvatarFramePickerItem()
    {
    }

    /// <summary>Not raised for the cell that is already picked.</summary>
    public event Action<AvatarFramePickerItem> OnItemClickedEvent = delegate { };

    /// <summary>
    /// False greys the cell and shows the lock, but leaves it clickable. The listener reads this to
    /// tell a pick from a refusal.
    /// </summary>
    public bool IsOnBalance { get; private set; }

    public static UiNode Build(out AvatarFramePickerItem item)
    {
        item = new AvatarFramePickerItem();
        return item.Layout();
    }

    public void InitAvatar(PlayerAvatarId avatarId, bool isChecked, bool isOnBalance)
    {
        iconImage.Picture = pApp.PlayerStatsControler.TryGetAvatarSprite(avatarId, out var avatar) ? avatar : null;
        Init($"{avatarId}", PlayerFrameId.DefaultFrame, isChecked, isOnBalance, greyed: iconImage);
    }

    /// <summary>A frame is shown around a stand-in face, so that the frame alone tells the cells apart.</summary>
    public void InitFrame(PlayerFrameId frameId, bool isChecked, bool isOnBalance)
    {
        iconImage.Picture = DummyIcon;
        Init($"{frameId}", frameId, isChecked, isOnBalance, greyed: frameImage);
    }

    public void SetCheckStatus(bool isChecked)
    {
        pickedObjects.SetActive(isChecked);
        // Switching the button off is what keeps a picked cell from raising the event.
        elementButton.Interactable = !isChecked;
    }

    /// <summary>
    /// The greyed image is the one on offer: the face for an avatar, the border for a frame. The
    /// other image is not greyed.
    /// </summary>
    private void Init(string name, PlayerFrameId frameId, bool isChecked, bool isOnBalance, Image greyed)
    {
        Node.Name = name;
        IsOnBalance = isOnBalance;
        frameImage.Picture = pApp.PlayerStatsControler.TryGetFrameSprite(frameId, out var frame) ? frame : null;
        greyed.IsGrey = !isOnBalance;
        lockObject.SetActive(!isOnBalance);
        elementButton.OnClick(() => OnItemClickedEvent(this));
        SetCheckStatus(isChecked);
    }

    /// <summary>
    /// The check and the lock share a corner, and are switched separately by SetCheckStatus and
    /// Init. The avatar is drawn at 176 - 12 = 164 units.
    /// </summary>
    private UiNode Layout() =>
        Box(
                CellParts.Avatar(out iconImage, out frameImage, Size - 12),
                Overlay(Selection(), Icon("icons/misc/Check", 60).At(Anchor.BottomRight)).Out(out pickedObjects),
                Icon("icons/misc/Lock", 60).At(Anchor.BottomRight).Out(out lockObject))
            .Sized(Size)
            .Clickable(out elementButton)
            .With(this);
}
