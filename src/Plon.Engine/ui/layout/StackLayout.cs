namespace Plon.Engine;

/// <summary>Lines its children up in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Vertical { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool FillAcross { get; set => Change(ref field, value); }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var total = Vector2.Zero;
        total[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            total[Along] += item.Flex > 0 ? 0 : item.Size[Along];
            total[Across] = Math.Max(total[Across], item.Size[Across]);
        }

        return total;
    }

    private protected override void Arrange(List<UiRect> items, Vector2 room)
    {
        var flexTotal = 0f;
        foreach (var item in items)
        {
            flexTotal += item.Flex;
        }

        var block = Measure(items);
        var spare = flexTotal > 0 ? Math.Max(0, room[Along] - block[Along]) : 0;
        block[Along] += spare;
        var cursor = Align(block, room)[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            size[Along] = item.Flex > 0 ? spare * item.Flex / flexTotal : size[Along];
            size[Across] = FillAcross ? room[Across] : size[Across];
            var corner = Align(size, room);
            corner[Along] = cursor;
            item.Occupy(corner, size);
            cursor += size[Along] + Spacing;
        }
    }
}
