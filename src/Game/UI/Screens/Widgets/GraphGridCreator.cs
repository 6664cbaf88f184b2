namespace Brindlemoor.Game.UI.Screens;

/// <summary>Paints the background grid of a graph.</summary>
public static class GraphGridCreator
{
    /// <summary>
    /// The first and last columns are lines, as is the bottom row; the top row stays background, since the rows are
    /// spread over the height less two.
    /// </summary>
    public static Texture CreateGrid(
        int width,
        int height,
        int verticalLines,
        int horizontalLines,
        Color lineColor,
        Color backgroundColor
    )
    {
        var texture = new Texture(width, height) { Mipmaps = false };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture.SetPixel(x, y, backgroundColor);
        for (int i = 0; i <= verticalLines + 1; i++)
        {
            int column = (width - 1) * i / (verticalLines + 1);
            for (int y = 0; y < height; y++)
                texture.SetPixel(column, y, lineColor);
        }
        for (int j = 0; j <= horizontalLines + 1; j++)
        {
            int row = (height - 2) * j / (horizontalLines + 1);
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, row, lineColor);
        }
        texture.Apply();
        return texture;
    }
}
