/*
 * Builds the nodes of the profile popup: the framed avatar beside the nickname field and the two
 * buttons that open the picker. Layout sets the fields through out parameters, and the logic of
 * the class uses them from OnCreated on, so Layout has to run first.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Profile;

public sealed partial class PlayerInfoUI
{
    private static readonly FloatingTextPreset ErrorText = new(Style.Heading with { Color = Theme.Bad })
    {
        Seconds = 2.2f,
        PopScale = 1.15f,
        Backing = Picture.At("ui/Band"),
    };

    private TextInput nicknameInputField = null!;
    private Button pickAvatarButton = null!;
    private Button pickFrameButton = null!;
    private Image playerAvatarImage = null!;
    private Image playerFrameImage = null!;
    /// <summary>
    /// An empty node that only marks where ShowError puts its floating text.
    /// </summary>
    private UiNode positionToSpawnText = null!;
    private AvatarFramePickerSubscreen pickerSubscreen = null!;

    /// <summary>
    /// The order of the overlay's children matters: the picker comes after the dialog it covers,
    /// and the spawn point for errors after the picker, whose refusals appear there.
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            Dialog("id_profile_title", out closeButton,
                Row(Space.Huge,
                    Stack(Glow(Theme.Gold.WithAlpha(0.5f), 440), CellParts.Avatar(out playerAvatarImage, out playerFrameImage, 310)),
                    Column(
                        Text("id_profile_nickname", Style.Caption).Aligned(Anchor.Left),
                        TextField(null, out nicknameInputField, "icons/misc/Pencil").Wide(480),
                        Button("id_profile_pick_avatar", out pickAvatarButton, ButtonKind.Blue).Wide(480),
                        Button("id_profile_pick_frame", out pickFrameButton, ButtonKind.Blue).Wide(480)))),
            AvatarFramePickerSubscreen.Build(out pickerSubscreen),
            Box().At(Anchor.Center, 0, 40).Out(out positionToSpawnText));
}
