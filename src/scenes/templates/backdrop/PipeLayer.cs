/*
 * Fills each visible column with either a chain or a winding pipe, built from pieces one Drop
 * high. The column's dice set its sideways shift and its lift; Offset then fixes where the pipe
 * runs in each row, so that neighbouring pieces meet without knowing of each other.
 */
namespace Quirkvat.Scenes;

/// <summary>The nearest depth: pipes that wind their way down through the building, and chains.</summary>
internal sealed class PipeLayer : BackdropLayer
{
    private const float Spacing = 11;
    private const float Drop = 10.4f;

    public override float Depth => 0.35f;

    protected override void Draw(Easel easel)
    {
        var (view, inks) = (easel.View, Hall.Faded(0.3f));
        var columns = Cells(view.Min.X, view.Max.X, Spacing, 5);
        for (int column = columns.First; column <= columns.Last; column++)
        {
            var dice = new Dice(Seed, column);
            float lift = dice.Between(0, Drop);
            var place = easel.At(column * Spacing + dice.Between(-1, 1), lift);
            // A piece hangs down from its top, so its middle lies half a Drop lower; the shift
            // makes the reach count from there.
            var rows = Cells(view.Min.Y - lift + Drop / 2, view.Max.Y - lift + Drop / 2, Drop, Drop / 2 + 1);
            for (int row = rows.First; row <= rows.Last; row++)
            {
                var top = place.At(0, row * Drop);
                if ((column + Seed) % 3 == 0)
                    top.At(0, -Drop / 2).Tile("backdrop/chain", new Vector2(0.4f, Drop), inks.Metal);
                else
                    DrawPipe(top, inks, Offset(column, row + 1), Offset(column, row));
            }
        }
    }

    private static void DrawPipe(Easel top, Inks inks, float from, float to)
    {
        top.Span("backdrop/pipe", new Vector2(to, 0.7f - Drop), new Vector2(to, -0.7f), inks.Metal);
        LabProps.PipeBend(top.At(from, 0), inks, to - from);
    }

    /// <summary>
    /// The sign alternates by row, so the two ends of a bend lie at least 3.6 apart, enough for
    /// PipeBend's elbows.
    /// </summary>
    private float Offset(int column, int row) =>
        new Dice(Seed, column, row).Between(1.8f, 3.2f) * ((row & 1) == 0 ? 1 : -1);
}
