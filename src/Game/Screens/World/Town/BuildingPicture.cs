/*
 * Stacks a plot, a frame and a building icon in one square whose parts scale with size. Build
 * creates the nodes and hands back the object whose Show swaps the pictures.
 */
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Town;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town;

/// <summary>A building's picture under a sky, framed in the colour of its next level's rarity.</summary>
public sealed class BuildingPicture
{
    private Image buildingIconImage = null!;
    private Image buildingFrameImage = null!;

    private BuildingPicture()
    {
    }

    public static UiNode Build(out BuildingPicture picture, float size)
    {
        picture = new BuildingPicture();
        // For a size of 340 the icon is 306 wide and moved by 6.8.
        return Box(
                Art("ui/town/Plot").Fill(size * 0.05f),
                Icon(out picture.buildingFrameImage, size),
                Icon(out picture.buildingIconImage, size * 0.9f).Moved(0, size * 0.02f))
            .Named("Building")
            .Sized(size);
    }

    public void Show(BuildingStateData building)
    {
        buildingIconImage.Picture = building.buildingIcon;
        // Without a rarityConfig the frame gets no picture and a plain white colour.
        buildingFrameImage.Picture = building.rarityConfig?.rarityFrame;
        buildingFrameImage.Color = building.rarityConfig?.rarityFrameColor ?? Color.White;
    }
}
