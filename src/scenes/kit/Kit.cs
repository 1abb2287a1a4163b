namespace Quirkvat.Scenes;

/// <summary>The pieces that every screen is described with: here, texts, pictures and the ways to group them.</summary>
public static partial class Kit
{
    /// <summary>White, outlined text in a box, to which it shrinks if it must.</summary>
    public static Widget Text(Words words, float fontSize, float width, float? height = null) =>
        new Widget(
            "Text",
            new Label(words.Text, fontSize) { OutlineWidth = 0.11f, OutlineColor = Ink.Outline },
            words.Key is null ? null : new TranslateTextItem { translationName = words.Key }
        ).Sized(width, height ?? fontSize * 1.2f);

    /// <summary>A sentence or more, without an outline, wrapped into a box.</summary>
    public static Widget Paragraph(Words words, float fontSize, float width, float height) =>
        Text(words, fontSize, width, height).Plain(Color.White).Wrapped();

    /// <summary>A small, quiet line that names something.</summary>
    public static Widget Caption(Words words, float width, float fontSize = 34) =>
        Text(words, fontSize, width).Plain(Ink.Soft);

    public static Widget Icon(Icons icon, float size)
    {
        var glyph = new VectorIcon(@"\u" + IconsData.iconsUnicode[(int)icon])
        {
            OutlineWidth = 0.06f,
            OutlineColor = Ink.Outline,
        };
        var widget = new Widget("Icon", glyph);
        glyph.size = size;
        return widget;
    }

    /// <summary>A sprite in a box: as large as fits, or sliced if it has borders.</summary>
    public static Widget Picture(string sprite, float width, float? height = null) =>
        new Widget(Path.GetFileName(sprite), new Image(sprite)).Sized(width, height);

    /// <summary>A box that draws nothing itself.</summary>
    public static Widget Group(string name, params ReadOnlySpan<SceneElement?> contents) =>
        new Widget(name, contents).Filling();

    /// <summary>Widgets side by side, in a box that hugs them.</summary>
    public static Widget Row(float spacing, params ReadOnlySpan<SceneElement?> contents) =>
        Hugging("Row", Stack.Row(spacing)).With(contents);

    /// <summary>Widgets one below the other, in a box that hugs them.</summary>
    public static Widget Column(float spacing, params ReadOnlySpan<SceneElement?> contents) =>
        Hugging("Column", Stack.Column(spacing)).With(contents);

    /// <summary>A dark inset on a panel.</summary>
    public static Widget Well(float width, float height, params ReadOnlySpan<SceneElement?> contents) =>
        Picture("ui/well", width, height).With(contents);

    /// <summary>A title plate.</summary>
    public static Widget Banner(Words title, float width, string sprite = "ui/banner") =>
        Picture(sprite, width, 120).Named("Banner").With(Text(title, 64, width - 140).At(0, 3));

    /// <summary>A slowly turning sunburst, to put behind a reward.</summary>
    public static Widget Rays(float size, Color color)
    {
        var rays = Picture("ui/rays", size).Colored(color);
        return rays.With(Animator.Playing(Motion.Spin(rays, 24), realTime: true));
    }

    public static Widget Colored(this Widget widget, Color color)
    {
        widget.Get<Graphic>().Color = color;
        return widget;
    }

    /// <summary>Takes the outline off a text and colours it.</summary>
    public static Widget Plain(this Widget text, Color color)
    {
        text.Get<Label>().OutlineWidth = 0;
        return text.Colored(color);
    }

    public static Widget Wrapped(this Widget text)
    {
        text.Get<Label>().Wraps = true;
        return text;
    }

    public static Widget Aligned(this Widget text, Vector2 anchor)
    {
        text.Get<Label>().Alignment = anchor;
        return text;
    }

    /// <summary>Gives a widget a clip of its own, which plays in real time whenever it is shown.</summary>
    public static Widget Moving(this Widget widget, Func<Widget, Clip> clip, float phase = 0) =>
        widget.With(Animator.Playing(clip(widget), realTime: true, phase));

    private static Widget Hugging(string name, Stack stack)
    {
        stack.FitPadding = Vector2.Zero;
        return new Widget(name, stack);
    }
}
