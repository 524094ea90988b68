using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>A league member's avatar in its frame.</summary>
public sealed class CompetitorAvatar : UiComponent
{
    private Image avatarImage = null!;
    private Image frameImage = null!;

    public static UiNode Build(out CompetitorAvatar avatar, float size)
    {
        var view = avatar = new CompetitorAvatar();
        return Box(Icon(out view.avatarImage, size * 0.84f), Icon(out view.frameImage, size)).Named("Avatar").Sized(size).With(view);
    }

    public void Show(CompetitorRecordData member)
    {
        avatarImage.Picture = pApp.PlayerStatsControler.TryGetAvatarSprite(member.playerAvatar, out var avatar) ? avatar : null;
        frameImage.Picture = pApp.PlayerStatsControler.TryGetFrameSprite(member.playerFrame, out var frame) ? frame : null;
    }
}
