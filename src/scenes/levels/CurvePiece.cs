namespace Quirkvat.Scenes;

/// <summary>Marks a platform as one of the straight pieces of a curve, so that it is dressed as a part of the whole.</summary>
internal sealed class CurvePiece(Cutout cutout) : Component
{
    /// <summary>Room around the surface for outlines and drips.</summary>
    private const float Margin = 0.45f;

    public Cutout Cutout => cutout;

    public static void Join(List<SceneObject> pieces)
    {
        PlatformBehaviorAgent.JoinIntoCurve([.. pieces.Select(piece => piece.Get<PlatformBehaviorAgent>())]);

        float before = 0;
        float after = pieces.Sum(piece => piece.Get<BoxCollider>().Size.X);
        foreach (var (i, piece) in pieces.Index())
        {
            var size = piece.Get<BoxCollider>().Size;
            var (start, end) = (Mitre(i, i - 1, size / 2), Mitre(i, i + 1, size / 2));
            piece.Add(
                new CurvePiece(new Cutout(before, after -= size.X, start.Top, end.Top, end.Bottom, start.Bottom))
            );
            before += size.X;
        }

        // The cut passes through the corner that two top surfaces share, and halves the angle between them.
        (Vector2 Top, Vector2 Bottom) Mitre(int i, int neighbour, Vector2 extents)
        {
            bool isEnd = neighbour < 0 || neighbour == pieces.Count;
            float lean = isEnd ? 0 : float.TanPi(Angles.Wrap(pieces[neighbour].Rotation - pieces[i].Rotation) / 360);
            float x = (neighbour - i) * (extents.X + (isEnd ? Margin : 0));
            return (
                new Vector2(x - Margin * lean, extents.Y + Margin),
                new Vector2(x + (2 * extents.Y + Margin) * lean, -extents.Y - Margin)
            );
        }
    }
}
