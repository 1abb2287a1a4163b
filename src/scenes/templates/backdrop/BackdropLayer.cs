namespace Quirkvat.Scenes;

/// <summary>One depth of the backdrop: an endless grid of cells.</summary>
internal abstract class BackdropLayer : Graphic
{
    private const float RestingViewHeight = 10;

    private LabBackdrop _backdrop = null!;

    protected BackdropLayer() => SortingLayer = SortingLayer.Backdrop;

    /// <summary>The share of the camera's movement that the layer goes along with: 1 is infinitely far away.</summary>
    public abstract float Depth { get; }

    protected Hall Hall => _backdrop.Hall;

    protected int Seed => _backdrop.seed * 3 + (int)(Depth * 1000);

    protected sealed override Rect? Bounds => null;

    protected override void OnCreate() => _backdrop = Owner.Parent!.Get<LabBackdrop>();

    protected sealed override void Draw(Painter painter)
    {
        // What is far away shrinks less when the camera draws back.
        var easel = Easel.Of(painter, _backdrop.RealTime);
        float zoom = Screen.Height / RestingViewHeight / easel.Space.M11;
        var nearer = Matrix3x2.CreateScale(MathF.Pow(zoom, Depth * 0.7f), Screen.Size / 2);
        Draw(easel with { Space = easel.Space * nearer });
    }

    protected abstract void Draw(Easel easel);

    /// <summary>The first and last of the cells along one axis that come within a reach of the view.</summary>
    protected static (int First, int Last) Cells(float min, float max, float spacing, float reach) =>
        ((int)MathF.Ceiling((min - reach) / spacing), (int)MathF.Floor((max + reach) / spacing));

    /// <summary>Takes the props in turn, from a different one in each row, so that neighbours always differ.</summary>
    protected Prop PropAt(Prop[] props, int column, int row) =>
        props[((column + row * 2 + Seed) % props.Length + props.Length) % props.Length];
}
