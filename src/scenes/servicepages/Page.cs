namespace Quirkvat.Scenes;

/// <summary>
/// The frame of a service's page: a popup above everything else, in no scene, which answers once, after its exit.
/// </summary>
internal sealed class Page(string name, float width, float height)
{
    private readonly Animator _animator = new() { RealTime = true };
    private Action? _answer;

    public Popup Popup { get; } = new(name, width, height);

    public PageFocus Focus { get; } = new();

    public bool IsClosing => _answer is not null;

    /// <summary>Makes a button close the page with an answer, and lets the focus stop on it.</summary>
    public Widget Answering(Widget button, Action answer) => Focus.Stop(button.OnClick(() => Close(answer)));

    /// <summary>Makes a button the way out, which Escape and the gamepad's B press.</summary>
    public Widget Leaving(Widget button, Action answer)
    {
        Focus.Back = button.Get<Button>();
        return button.OnClick(() => Close(answer)).With(InputGlyph.For("B").At(Anchor.BottomRight, -8, 4));
    }

    /// <summary>The way out, as a cross in the corner.</summary>
    public Widget Cross(Action answer) => Leaving(IconButton("ClosePage", Tone.Red, Icons.CLOSE, 96, 96), answer);

    /// <summary>The way out, as a button beside the one that agrees.</summary>
    public Widget Declining(string text, Action answer) =>
        Focus.Stop(Leaving(TextButton("Decline", Tone.Blue, text, 340), answer));

    public void Open(Action gone)
    {
        var canvas = Popup.Canvas;
        canvas.Order = Overlays.Order + 1;
        _animator.State("Enter", Popup.Enter()).State("Exit", Popup.Exit().AtEnd(Finish), StateRules.Final);
        Popup.Scrim.Opacity = Popup.Panel.Opacity = 0;
        Stage.Keep(canvas.With(_animator, Focus));

        void Finish()
        {
            canvas.Destroy();
            gone();
            _answer!();
        }
    }

    /// <summary>The first answer counts.</summary>
    public void Close(Action answer)
    {
        if (IsClosing)
            return;
        _answer = answer;
        Popup.Canvas.Get<CanvasGroup>().Interactable = Focus.Enabled = false;
        _animator.Play("Exit");
    }
}
