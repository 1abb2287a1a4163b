namespace Quirkvat.Engine;

/// <summary>Along one axis: a stretch of a sprite, in SVG units, and the stretch that it is drawn over.</summary>
internal readonly record struct Slice(float From, float To, float Start, float End)
{
    /// <summary>Cuts the whole of an axis into its two borders and a middle, leaving out the tiles beyond the view.</summary>
    /// <returns>Where the pieces of the middle begin among the slices, after the borders.</returns>
    public static int Cut(
        List<Slice> slices,
        DrawMode mode,
        Slice whole,
        (float First, float Last) border,
        float unit,
        (float Start, float End) view
    )
    {
        slices.Clear();
        if (mode == DrawMode.Simple)
        {
            slices.Add(whole);
            return slices.Count;
        }

        var middle = new Slice(
            whole.From + border.First,
            whole.To - border.Last,
            whole.Start + border.First * unit,
            whole.End - border.Last * unit
        );
        if (border.First > 0)
            slices.Add(new Slice(whole.From, middle.From, whole.Start, middle.Start));
        if (border.Last > 0)
            slices.Add(new Slice(middle.To, whole.To, middle.End, whole.End));

        int borders = slices.Count;
        float length = middle.End - middle.Start;
        if (length <= 0 || middle.To <= middle.From)
            return borders;
        if (mode == DrawMode.Sliced)
        {
            slices.Add(middle);
            return borders;
        }

        int count = Math.Max(1, (int)MathF.Round(length / ((middle.To - middle.From) * unit)));
        float step = length / count;
        int first = (int)MathF.Max(0, (view.Start - middle.Start) / step);
        int last = (int)MathF.Min(count - 1, (view.End - middle.Start) / step);
        for (int i = first; i <= last; i++)
            slices.Add(middle with { Start = middle.Start + i * step, End = middle.Start + (i + 1) * step });
        return borders;
    }
}
