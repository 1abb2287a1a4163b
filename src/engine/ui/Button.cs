/*
 * Clicks that the base control accepts run one replaceable callback, if set.
 */
namespace Quirkvat.Engine;

public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public Action? Clicked { get; set; }

    protected override void OnClick() => Clicked?.Invoke();
}
