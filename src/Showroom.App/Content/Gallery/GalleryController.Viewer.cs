/*
 * Opens one panel's picture at full size and steps through the panels in a ring. A click on a
 * panel and both arrows go through OnImgClick, which fills the viewer and moves the strip behind
 * it to the same panel. SetImageBig alone leaves the strip where it is, as a newly arrived picture
 * needs.
 */
namespace Showroom.App.Content.Gallery;

// The viewer, which shows one panel's picture at full size.
public sealed partial class GalleryController
{
    public enum ArrowDirection
    {
        Left = -1,
        Right = 1,
    }

    public required Picture BigImage { get; init; }
    public required SceneObject BigImageCanvas { get; init; }

    /// <summary>The panel shown in the viewer.</summary>
    public int currentImg { get; private set; }

    public void OnImageClick(int selectImage)
    {
        currentImg = selectImage;
        BigImageCanvas.Active = true;
        OnImgClick();
        BigImageCentering();
    }

    public void OnImgClick()
    {
        SetImageBig(currentImg);
        SetContentPosition(currentImg);
    }

    public void SetImageBig(int imageNum)
    {
        currentImg = imageNum;
        BigImage.Texture = instPans[imageNum].Require<Picture>().Texture;
        BigImage.Owner.Require<AspectFit>().Ratio = BigImage.Texture!.Ratio;
    }

    /// <summary>The picture's parent hangs by its starting edge from the middle of the viewer.</summary>
    public void BigImageCentering()
    {
        var frame = BigImage.Box.Parent!;
        // Half the width to the left puts the frame's centre in the middle: a frame 600 wide gets
        // X = -300.
        frame.Offset = frame.Offset with { X = -0.5f * frame.Width };
    }

    public void CloseBigCard() => BigImageCanvas.Active = false;

    public void ClickedLeftArrowOnBigImage() => ClickedArrowOnBigImage(ArrowDirection.Left);

    public void ClickedRightArrowOnBigImage() => ClickedArrowOnBigImage(ArrowDirection.Right);

    public void ClickedArrowOnBigImage(ArrowDirection arrowDirection)
    {
        // Adding panCount keeps the sum from going negative, since % keeps the sign: of 5 panels,
        // left from 0 gives 4 and right from 4 gives 0.
        currentImg = (currentImg + (int)arrowDirection + panCount) % panCount;
        OnImgClick();
    }
}
