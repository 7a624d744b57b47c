/*
 * Adds sprites to the batch, as one stretched quad or as a grid of slices that respects borders
 * and tiles. Each axis is sliced on its own, and each row and column that cross give one quad.
 */
namespace Plon.Engine;

public sealed partial class Batcher
{
    /// <summary>Fills a rectangle with a sprite.</summary>
    /// <param name="unit">The size of one art unit, which decides how large borders and tiles are.</param>
    public void Sprite(
        Sprite sprite,
        Material material,
        Rect area,
        Color color,
        SpriteFit fit = SpriteFit.Stretch,
        float unit = 1,
        PropertyBlock? properties = null)
    {
        Use(material, sprite.Texture, properties);
        if (fit == SpriteFit.Stretch)
        {
            // The coordinates span the whole sprite; AddPlaced later maps them into the atlas if
            // it lies in one.
            Quad(area, new Rect(0, 0, 1, 1), color);
            return;
        }

        SpriteBorder border = sprite.Border;
        // Borders are measured in art units: a left border of 8 with a unit of 0.5 takes up 4.
        var columns = new Slices(area.X, area.Width, sprite.Size.X * unit, border.Left * unit, border.Right * unit, fit);
        var rows = new Slices(area.Y, area.Height, sprite.Size.Y * unit, border.Bottom * unit, border.Top * unit, fit);
        for (int row = 0; row < rows.Count; row++)
        {
            Slice y = rows[row];
            for (int column = 0; column < columns.Count; column++)
            {
                Slice x = columns[column];
                // A slice without length would only spend vertices on a quad that covers nothing.
                if (x.Length > 0 && y.Length > 0)
                {
                    Quad(new Rect(x.Start, y.Start, x.Length, y.Length), new Rect(x.Uv, y.Uv, x.UvLength, y.UvLength), color);
                }
            }
        }
    }
}
