namespace Quirkvat.Generator;

// From the bitmap to placements: runs along the rows first, then the cells left over, up the columns.
public partial class GenerateMyLevel
{
    public PixelMap? map;

    /// <summary>The cells that the horizontal pass leaves to the vertical one, each a column to the right.</summary>
    public PixelMap? vertical;

    public List<ColorToPrefab> colorMappings = [];

    private readonly List<ObjectPosition> _prefabs = [];

    public ColorToPrefab? MappingOf(Color pixel) => colorMappings.Find(mapping => mapping.Matches(pixel));

    private void GenerateListOfHorizontalPrefabs(PixelMap cells)
    {
        _prefabs.Clear();
        vertical = new PixelMap(cells.Width + 1, cells.Height);
        vertical.SetAllAlpha();
        for (int row = 0; row < cells.Height; row++)
        {
            foreach (var run in RunsIn(cells.Width, column => cells[column, row]))
            {
                if (run.Size > 1 && run.Mapping.smartType == SmartType.Multiple)
                    InsertHorizontalPlatform(run, row);
                else
                    run.Cells.ForEach(cell => PlotVerticalPoint(cell, row));
            }
        }
    }

    private void GenerateListOfVerticalPrefabs(PixelMap cells)
    {
        for (int column = 0; column < cells.Width; column++)
        {
            foreach (var run in RunsIn(cells.Height, row => cells[column, row]))
            {
                if (run.Mapping.smartType == SmartType.Multiple)
                    InsertVerticalPlatform(run, column);
                else
                    InsertSingleVerticalPlatform(run, column);
            }
        }
    }

    /// <summary>The runs of a row or a column. A colour without a mapping neither joins a run nor ends it.</summary>
    private IEnumerable<CellRun> RunsIn(int length, Func<int, Color> pixelAt)
    {
        ColorToPrefab? open = null;
        int size = 0;

        // One step past the edge, whose transparency closes the last run.
        for (int i = 0; i <= length; i++)
        {
            var pixel = pixelAt(i);
            var mapping = pixel.A == 0 ? null : MappingOf(pixel);
            if (pixel.A != 0 && mapping is null)
                continue;
            if (mapping != open)
            {
                if (open is not null)
                    yield return new CellRun(open, size, i);
                (open, size) = (mapping, 0);
            }
            size++;
        }
    }

    private void PlotVerticalPoint(CellRun cell, int row) => vertical![cell.End, row] = cell.Mapping.color.WithAlpha(1);

    private void InsertHorizontalPlatform(CellRun run, int row) => Insert(run, CalcHorizontalCoordinates(run, row));

    private void InsertVerticalPlatform(CellRun run, int column)
    {
        var mapping = Insert(run, CalcVerticalCoordinates(run, column));
        if (run.Size > 1)
            mapping.common.angle = 90;
    }

    private void InsertSingleVerticalPlatform(CellRun run, int column) =>
        run.Cells.ForEach(cell => InsertVerticalPlatform(cell, column));

    private static Vector2 CalcHorizontalCoordinates(CellRun run, int row) => new(run.Middle, row + 0.5f);

    private static Vector2 CalcVerticalCoordinates(CellRun run, int column) => new(column - 0.5f, run.Middle);

    private ColorToPrefab Insert(CellRun run, Vector2 center)
    {
        var mapping = ColorToPrefab.Copy(run.Mapping);
        mapping.common.width = run.Size;
        _prefabs.Add(new ObjectPosition(center.X, center.Y, run.Size, mapping));
        return mapping;
    }

    /// <summary>Neighbouring cells of one mapping, which end just before <paramref name="End"/>.</summary>
    private readonly record struct CellRun(ColorToPrefab Mapping, int Size, int End)
    {
        public float Middle => End - Size / 2f;

        public List<CellRun> Cells
        {
            get
            {
                var cell = this with { Size = 1 };
                return [.. Enumerable.Range(End - Size + 1, Size).Select(end => cell with { End = end })];
            }
        }
    }
}
