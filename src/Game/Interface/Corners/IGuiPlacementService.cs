namespace Game.Interface.Corners;

/// <summary>Lines the display's elements up in the corners of the screen.</summary>
public interface IGuiPlacementService
{
    /// <param name="toTop">Whether it goes first in its corner rather than last.</param>
    void Add(GuiPlacement placement, Transform target, bool toTop);

    void Add(GuiPlacement placement, Transform target, int sibling);
}

/// <summary>A horizontal corner is a row, the vertical one a column.</summary>
public enum GuiPlacement
{
    LeftUpperHorizontalCorner,
    RightUpperHorizontalCorner,
    LeftUpperVerticalCorner,
}
