/*
 * Paints the wall from back to front: a gradient over the screen, the seams of the plates, then
 * the mounted props. Plates and props lie on separate grids, both with odd rows moved by half a
 * cell. Dice seeded by column and row vary the props, so a cell looks the same whenever it returns
 * to view.
 */
namespace Quirkvat.Scenes;

/// <summary>The far wall: its plates, and what is mounted on them.</summary>
internal sealed class WallLayer : BackdropLayer
{
    private const float PropReach = 4.6f;

    private static readonly Vector2 Plate = new(4, 2.4f);
    private static readonly Vector2 Cell = new(7, 6);
    private static readonly Color Seam = Ink.Outline.WithAlpha(0.2f);

    public override float Depth => 0.8f;

    protected override void Draw(Easel easel)
    {
        easel.Painter.FillScreen(Hall.Top, Hall.Bottom);
        DrawPlates(easel.Ready());

        var (view, inks) = (easel.View, Hall.Faded(0.72f));
        var rows = Cells(view.Min.Y, view.Max.Y, Cell.Y, PropReach);
        for (int row = rows.First; row <= rows.Last; row++)
        {
            float shift = (row & 1) * Cell.X / 2;
            // The row's shift is taken off the view first, because columns are counted before it
            // is added.
            var columns = Cells(view.Min.X - shift, view.Max.X - shift, Cell.X, PropReach);
            for (int column = columns.First; column <= columns.Last; column++)
            {
                var dice = new Dice(Seed, column, row);
                var place = easel
                    .At(column * Cell.X + shift + dice.Between(-0.7f, 0.7f), row * Cell.Y + dice.Between(-0.5f, 0.5f))
                    .Scaled(dice.Between(0.68f, 0.85f))
                    .Later(dice.Between(0, 60));
                // About 15 in 100 cells stay bare.
                if (dice.Chance(0.85f))
                    PropAt(Hall.OnWall, column, row)(place, inks);
            }
        }
    }

    private void DrawPlates(Painter painter)
    {
        var (view, shine) = (painter.View, Hall.Nearest.Light.WithAlpha(0.03f));
        // A whole plate of reach keeps the row just below the view, whose upright seams rise into
        // it.
        var rows = Cells(view.Min.Y, view.Max.Y, Plate.Y, Plate.Y);
        var joints = Cells(view.Min.X, view.Max.X, Plate.X, Plate.X);
        for (int row = rows.First; row <= rows.Last; row++)
        {
            float y = row * Plate.Y;
            painter.Fill(new Rect(view.Min with { Y = y }, view.Max with { Y = y + 0.06f }), Seam);
            painter.Fill(new Rect(view.Min with { Y = y - 0.04f }, view.Max with { Y = y }), shine);
            for (int joint = joints.First; joint <= joints.Last; joint++)
            {
                // Odd rows move by half a plate, 2 units, as in brickwork.
                float x = (joint + (row & 1) / 2f) * Plate.X;
                // Starts above the level seam, as two sheer seams would look darker where they
                // overlap.
                painter.Fill(new Rect(new Vector2(x, y + 0.06f), new Vector2(x + 0.06f, y + Plate.Y)), Seam);
            }
        }
    }
}
