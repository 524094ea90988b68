/*
 * Shows a league member's avatar and frame, both looked up by the keys in the member's record; the
 * table's rows and the rival cards share it.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>A league member's avatar in its frame.</summary>
public sealed class CompetitorAvatar : UiComponent
{
    private Image avatarImage = null!;
    private Image frameImage = null!;

    public static UiNode Build(out CompetitorAvatar avatar, float size)
    {
        var view = avatar = new CompetitorAvatar();
        return CellParts.Avatar(out view.avatarImage, out view.frameImage, size).Named("Avatar").With(view);
    }

    public void Show(CompetitorRecordData member)
    {
        // A failed lookup sets null instead of leaving the picture alone, so a component that is
        // shown again never keeps the former member's avatar.
        avatarImage.Picture = pApp.PlayerStatsControler.TryGetAvatarSprite(member.playerAvatar, out var avatar) ? avatar : null;
        frameImage.Picture = pApp.PlayerStatsControler.TryGetFrameSprite(member.playerFrame, out var frame) ? frame : null;
    }
}
