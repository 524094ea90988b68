/*
 * Checks that profile changes outlast a save and relaunch, and that a new game owns just the
 * avatars of its heroes.
 */
using Hearthmarch.Core;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Tests.World;

public class ProfileTests : WorldTest
{
    private static PlayerStatsControler Profile => pApp.PlayerStatsControler;

    [Fact]
    public void TheProfileAndTheSwitchesSurviveARestart()
    {
        Assert.Equal(42, Profile.GetNickname().Length);
        Profile.ChangeNickname("Pip");
        Profile.AddFrameOnBalance(PlayerFrameId.MinerFrame);
        Profile.ChangeFrame(PlayerFrameId.MinerFrame);
        Profile.SetMusicNewStatus(false);

        SaveAndRelaunch();

        Assert.Contains("Pip", game.TextOf("PlayerPanel"));
        // Sound was never touched, so its true shows that switching off the music left it alone.
        Assert.Equal((PlayerFrameId.MinerFrame, false, true), (Profile.GetFrameId(), Profile.IsMusicOn, Profile.IsSFXOn));
    }

    [Fact]
    public void HeroesUnlockTheirAvatars()
    {
        Assert.True(Profile.TryGetAvatarsData(out var avatars, out _));

        // Compares the whole sequence, so an extra avatar or another order fails too.
        Assert.Equal(
            [PlayerAvatarId.Henrick, PlayerAvatarId.DrehGor, PlayerAvatarId.Enilien],
            avatars.Where(avatar => avatar.isOnBalance).Select(avatar => avatar.avatarId));
    }
}
