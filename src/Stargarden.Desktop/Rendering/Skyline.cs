namespace Stargarden.Desktop;

/// <summary>Finds room for rectangles on a square page, each as near to the top as it will go. It remembers only how deep each column is filled.</summary>
internal sealed class Skyline(int size)
{
    private const int ColumnWidth = 8;

    private readonly int[] depths = new int[size / ColumnWidth];

    public float ShareFilled => (float)depths.Average() / size;

    public void Clear() => Array.Clear(depths);

    public bool TryPlace(int width, int height, out int left, out int top)
    {
        var span = (width + ColumnWidth - 1) / ColumnWidth;
        (left, top) = (0, size);
        for (var first = 0; first + span <= depths.Length; first++)
        {
            var depth = 0;
            for (var column = first; column < first + span && depth < top; column++)
            {
                depth = Math.Max(depth, depths[column]);
            }

            if (depth < top)
            {
                (left, top) = (first * ColumnWidth, depth);
            }
        }

        if (top + height > size)
        {
            return false;
        }

        Array.Fill(depths, top + height, left / ColumnWidth, span);
        return true;
    }
}
