namespace Quirkvat.Engine;

public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
