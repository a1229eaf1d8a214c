using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>An image that steps through a list of pictures, starting after a random one.</summary>
public sealed class ControlImage(UiImage image, string[] imageList, IRandom random)
{
    public string[] imageList = imageList;
    public int imageUkaz;

    public void Start()
    {
        imageUkaz = random.Range(0, imageList.Length);
        ChangeImage();
    }

    [ContentOperation]
    public void ChangeImage()
    {
        if (imageList.Length == 0)
            return;
        imageUkaz = imageUkaz + 1 >= imageList.Length ? 0 : imageUkaz + 1;
        image.Sprite = imageList[imageUkaz];
    }
}
