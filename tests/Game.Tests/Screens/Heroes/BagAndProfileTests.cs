/*
 * Checks the bag and the player's profile through their screens. The bag test rewards items and
 * reads the order of the cells from their count labels, so each item gets a different amount to be
 * told apart by. The profile tests type a nickname or pick an avatar and a frame, and then ask the
 * profile controller what was really kept.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Screens.Heroes.Bag;
using Hearthmarch.Screens.Heroes.Profile;
using Hearthmarch.Tests.Heroes;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Tests.Screens.Heroes;

public class BagAndProfileTests : HeroesTest
{
    private static PlayerStatsControler Profile => pApp.PlayerStatsControler;

    [Fact]
    public void TheBagShowsNewItemsFirstOnceAndSurvivesSwitchingViews()
    {
        Inventory.RewardPLayerWithItem(new(Item(ItemsEnum.Ring), 1));
        Inventory.RewardPLayerWithItem(new(Item(ItemsEnum.Ring, Rarity.Legendary), 2));
        Inventory.RewardPLayerWithItem(new(Item(ItemsEnum.Boots), 0));
        // Everything so far counts as seen, so only the rare ring that follows is new.
        Inventory.MarkAllItemsAsViewed();
        Inventory.RewardPLayerWithItem(new(Item(ItemsEnum.Ring, Rarity.Rare), 3));
        game.Show(UIItem.InventoryUI);

        // Changing views must not use up the newness: the new ring stays in front with its badge
        // in all three rounds.
        for (int round = 0; round < 3; round++)
        {
            game.Click("id_inventory_supplies");
            game.Wait(0.5f);
            Assert.Equal(15, game.Visible<InventoryItem>().Count);
            game.Click("id_inventory_equipment");
            Assert.Equal(["3", "2", "1"], Counts());
            Assert.True(game.IsVisible("InventoryItem/Badge"));
        }

        game.Hide(UIItem.InventoryUI);
        game.Show(UIItem.InventoryUI);
        // Closing the bag ends it. The legendary ring, of which there are 2, now comes before the
        // 3 rare ones, and the badge is gone. The boots have an amount of 0 and never get a cell.
        Assert.Equal(["2", "3", "1"], Counts());
        Assert.False(game.IsVisible("InventoryItem/Badge"));

        IEnumerable<string> Counts()
        {
            game.Wait(0.5f);
            return game.Visible<InventoryItem>().Select(cell => cell.Node.GetInChildren<Label>()!.Text);
        }
    }

    /// <summary>
    /// A null means that the name is refused and the old one stays. Spaces around a name are kept,
    /// but a name of spaces alone is refused. The last row is cut to 16 characters.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("Sir Shit", null)]
    [InlineData("<b>Ash</b>", "<b>Ash</b>")]
    [InlineData(" Ash ", " Ash ")]
    [InlineData("Maren of the Long March", "Maren of the Lon")]
    public void ANicknameIsTakenLiterallyOrNotAtAll(string typed, string? accepted)
    {
        string before = Profile.GetNickname();
        game.Show(UIItem.PlayerInfoUI);

        game.Click("nicknameInputField");
        game.Type(typed);
        game.PressKeys(Key.Enter);

        Assert.Equal(accepted ?? before, Profile.GetNickname());
        Assert.Equal(accepted ?? Nicknames.Shortened(before), game.Find("nicknameInputField").Require<TextInput>().Placeholder?.Text);
        // A label that shows the name must be literal, or the tags in a name such as <b>Ash</b>
        // would be read as markup.
        Assert.DoesNotContain(game.Visible<Label>(), label => label.Text == Profile.GetNickname() && !label.IsLiteral);
    }

    [Fact]
    public void OnlyOwnedAvatarsAndFramesCanBePicked()
    {
        var earned = Enum.GetValues<PlayerFrameId>()[^1];
        Profile.AddFrameOnBalance(earned);
        game.Show(UIItem.PlayerInfoUI);

        game.Click("pickAvatarButton");
        game.Click($"Picker/{PlayerAvatarId.DrehGor}");
        // This hero is not owned: the click brings up the hint to recruit, and the earlier pick
        // has to survive it.
        game.Click($"Picker/{PlayerAvatarId.Thurdag}");
        Assert.True(game.Shows("Recruit this hero"));
        game.Click("Picker/Close");
        game.Click("pickFrameButton");
        // Distinct leaves one picture only if all frames surround the same face, and Single below
        // fails otherwise.
        var faces = game.Visible<AvatarFramePickerItem>().Select(cell => cell.Node.Find("avatar")!.Require<Image>().Picture).Distinct();
        var avatars = ConfigOf<PlayerStatsConfigSO>().PlayerAvatarConfigsList.Select(avatar => avatar.AvatarSprite);
        Assert.True(faces.Single() is { } stranger && !avatars.Contains(stranger), "a frame is shown around one stand-in face");
        game.Click($"Picker/{earned}");

        Assert.Equal((PlayerAvatarId.DrehGor, earned), (Profile.GetAvatarId(), Profile.GetFrameId()));
    }
}
