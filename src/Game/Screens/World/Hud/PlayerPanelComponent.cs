/*
 * Shows the player's avatar, frame, nickname and total power, and opens the profile on a click.
 * MapGUI calls Refresh with its other counters, which decides whether the panel is visible and
 * updates all of it. A change of the player's stats takes a shorter path, straight to
 * RefreshPlayerInfo, and leaves the power as it was.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Profile;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud;

/// <summary>The player's avatar, nickname and total power. A click opens the profile.</summary>
public class PlayerPanelComponent : Component
{
    /// <summary>
    /// N0 writes a whole number with group separators, so 12345 becomes 12,345 in an English
    /// culture.
    /// </summary>
    private const string PowerTextTemplate = "<icon=icons/misc/Swords> {0:N0}";

    // A typed name is never cut, so the widest one that can be typed shrinks until it fits the plate.
    private static readonly TextStyle NicknameStyle = Style.Label with { Wraps = false, MinScale = 0.5f };

    private Image playerAvatarImage = null!;
    private Image playerFrameImage = null!;
    private Label playerNicknameText = null!;
    private Label playerPowerRatingText = null!;
    private Button playerEditorInfoButton = null!;

    public static UiNode Build(out PlayerPanelComponent panel)
    {
        // The component must exist before Layout runs, because Layout fills its label, image and
        // button fields through out arguments.
        panel = new PlayerPanelComponent();
        return panel.Layout().With(panel);
    }

    public void Refresh()
    {
        var isAvailable = pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.PlayerPanel);
        // A locked panel switches off its own node and skips the texts. The call that turns it on
        // again comes from MapGUI, so the panel needs no updates of its own while hidden.
        Node.SetActive(isAvailable);
        if (isAvailable)
        {
            playerPowerRatingText.Text = string.Format(PowerTextTemplate, pApp.CharactersController.GetTotalCharactersPower());
            RefreshPlayerInfo();
        }
    }

    protected override void OnCreated()
    {
        // The player chooses this text, so it is shown as typed. The power label, in contrast,
        // needs its icon tag to be read as markup.
        playerNicknameText.IsLiteral = true;
        playerEditorInfoButton.OnClick(OnEditButtonClickedHandler);
        pApp.PlayerStatsControler.PlayerStatsChangedEvent += RefreshPlayerInfo;
    }

    protected override void OnDestroyed() => pApp.PlayerStatsControler.PlayerStatsChangedEvent -= RefreshPlayerInfo;

    /// <summary>
    /// The plate begins 66 from the left, behind the avatar, and pads its text by 84, so the text
    /// starts at 150, 10 past the frame's 140. The mask radius of 60 is half the picture's 120,
    /// which makes it a circle.
    /// </summary>
    private UiNode Layout() =>
        Box(Plate(
                    Text(out playerNicknameText, NicknameStyle).Aligned(Anchor.Left),
                    Text(out playerPowerRatingText, Style.Number with { Size = 28 }).Aligned(Anchor.Left))
                .Spaced(2)
                .Padded(new Edges(84, 16, 20, 18))
                .Fill(new Edges(66, 14, 0, 14)),
            Box(Box(Swatch(Theme.Slate).Fill(), Icon(out playerAvatarImage, 120)).Sized(120).Masked(60), Icon(out playerFrameImage, 140))
                .Sized(140)
                .At(Anchor.Left))
            .Sized(430, 140)
            .Clickable(out playerEditorInfoButton, "PlayerPanel");

    private void RefreshPlayerInfo()
    {
        var stats = pApp.PlayerStatsControler.GetPlayerVisualStats();
        playerAvatarImage.Picture = stats.playerAvatar;
        playerFrameImage.Picture = stats.playerFrame;
        playerNicknameText.Text = Nicknames.Shortened(stats.playerNickname);
    }

    private static void OnEditButtonClickedHandler()
    {
        if (!pApp.UIController.IsUIOpened(UIItem.PlayerInfoUI))
        {
            pApp.UIController.ShowUI(UIItem.PlayerInfoUI, null);
        }
    }
}
