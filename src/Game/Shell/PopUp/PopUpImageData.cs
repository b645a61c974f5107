namespace Halvyn.Casual.KWX.PopUp.Model;

/// <summary>The picture for one image slot of a pop-up. The default value blanks its slot.</summary>
public readonly record struct PopUpImageData
{
    public PopUpImageData(string imageID, float size = 1) =>
        (ImageId, UseDefault, ImageScaleSize) = (imageID, true, size);

    public PopUpImageData(string imageID, Rect imageRect, Vector3 imageRotation) =>
        (ImageId, ImageRect, ImageRotation, ImageScaleSize) = (imageID, imageRect, imageRotation, 1);

    public string? ImageId { get; }

    /// <summary>The slot keeps its placement, whatever the rectangle and rotation say.</summary>
    public bool UseDefault { get; }

    /// <summary>The picture's offset in its slot, and its size.</summary>
    public Rect ImageRect { get; }

    /// <summary>In degrees. Pictures are flat, so only Z shows.</summary>
    public Vector3 ImageRotation { get; }

    public float ImageScaleSize { get; }
}
