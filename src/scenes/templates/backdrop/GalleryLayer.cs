/*
 * Draws one floor for each visible row: props and lamps bay by bay, then the girder over their
 * feet and hooks. Positions, sizes and time shifts come from dice seeded by bay and row, so
 * nothing is stored between frames.
 */
namespace Quirkvat.Scenes;

/// <summary>Storeys of girders in the middle distance, with apparatus standing on them and lamps hanging below.</summary>
internal sealed class GalleryLayer : BackdropLayer
{
    private const float Storey = 10.6f;
    private const float Bay = 4.6f;
    private const float GirderScale = 0.6f;
    private const float HalfGirder = 0.6f * GirderScale;

    public override float Depth => 0.6f;

    protected override void Draw(Easel easel)
    {
        easel = easel.At(0, -Storey / 2 + 0.6f);
        var (view, inks) = (easel.View, Hall.Faded(0.45f));
        // The shift of 2 makes the reach uneven: floors count from 7 below the view, for tall
        // props, to 11 above it, for hanging light cones.
        var rows = Cells(view.Min.Y + 2, view.Max.Y + 2, Storey, 9);
        var bays = Cells(view.Min.X, view.Max.X, Bay, 3.6f);
        for (int row = rows.First; row <= rows.Last; row++)
        {
            var floor = easel.At(0, row * Storey);
            for (int bay = bays.First; bay <= bays.Last; bay++)
            {
                // Each roll advances the dice, so adding or reordering rolls changes every later
                // one in the bay.
                var dice = new Dice(Seed, bay, row);
                var place = floor.At(bay * Bay, 0).Later(dice.Between(0, 60));
                var standing = place.At(dice.Between(-0.6f, 0.6f), HalfGirder).Scaled(dice.Between(0.75f, 0.95f));
                if (dice.Chance(0.78f))
                    PropAt(Hall.OnFloor, bay, row)(standing, inks);
                if (((bay + row) & 1) == 0)
                    LabProps.Lamp(place.At(0, -HalfGirder).Scaled(dice.Between(0.65f, 0.9f)), inks);
            }

            // Whole pairs of tiles, so that the girder does not slide as the view moves.
            const float Pair = 4 * GirderScale;
            // A view from -8.9 to 8.9 gives pairs -4 to 4, a girder from -9.6 to 9.6.
            var pairs = Cells(view.Min.X, view.Max.X, Pair, Pair);
            floor
                .At((pairs.First + pairs.Last) * Pair / 2, 0)
                .Tile(
                    "backdrop/girder",
                    new Vector2((pairs.Last - pairs.First) * Pair, 2 * HalfGirder),
                    inks.Metal,
                    GirderScale
                );
        }
    }
}
