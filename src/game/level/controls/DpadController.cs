/*
 * Turns eight touch zones into the player's h and v, and lights the pad's pictures to match. Each
 * frame, OnFrame finds the current player, asks whether the active behaviour is explicitly sticky
 * and lets Pressed choose one direction, which then goes to both the player and SetButtonColor.
 * Without a player, or with touch controls off, the frame ends early, and the input and the
 * pictures keep their last values.
 */
namespace Quirkvat;

/// <summary>The eight-way D-pad. Straight up and down count only on a platform that is sticky by itself.</summary>
public sealed class DpadController : ControlsBase
{
    public required ButtonListener left;
    public required ButtonListener right;
    public required ButtonListener up;
    public required ButtonListener upLeft;
    public required ButtonListener upRight;
    public required ButtonListener down;
    public required ButtonListener downLeft;
    public required ButtonListener downRight;
    public required Image leftImage;
    public required Image rightImage;
    public required Image upImage;
    public required Image downImage;
    public required Image upArrowImage;
    public required Image downArrowImage;

    private readonly Color _fullAlpha = Color.FromBytes(93, 255, 0);
    private readonly Color _lowAlpha = Color.FromBytes(168, 168, 168, 70);
    private PlayerInputController? _pic;
    private UserData _userData = null!;

    protected override void OnStart()
    {
        _userData = UserManagement.Instance.UserData;
        SetButtonColor(ButtonDirection.None, stickyActive: false);
    }

    protected override void OnFrame()
    {
        _pic = GetPlayerInputController(_pic);
        if (_pic is null || !IsTouchControl(_userData))
            return;

        bool stickyActive = _pic.platformAgent.behaviorManager.activeBehaviorAgent is { stickyExplicit: true };
        var direction = Pressed(stickyActive);
        // None gives zero axes, and these are written too, so the input returns to rest once no
        // zone is touched.
        var axes = direction.Axes();
        (_pic.h, _pic.v) = (axes.X, axes.Y);
        SetButtonColor(direction, stickyActive);
    }

    /// <summary>
    /// The order decides when several zones are touched: left with upLeft gives Left. Up and down
    /// are passed over unless stickyActive, and the search goes on, so up with downLeft on a plain
    /// platform gives DownLeft.
    /// </summary>
    private ButtonDirection Pressed(bool stickyActive) =>
        left.touched ? ButtonDirection.Left
        : right.touched ? ButtonDirection.Right
        : upLeft.touched ? ButtonDirection.UpLeft
        : upRight.touched ? ButtonDirection.UpRight
        : up.touched && stickyActive ? ButtonDirection.Up
        : downLeft.touched ? ButtonDirection.DownLeft
        : downRight.touched ? ButtonDirection.DownRight
        : down.touched && stickyActive ? ButtonDirection.Down
        : ButtonDirection.None;

    /// <summary>
    /// A diagonal lights two pictures: UpLeft has the axes (-1, 1), so the left one lights and,
    /// while sticky, the up one. The arrows show whether up and down count at all, pressed or not.
    /// </summary>
    private void SetButtonColor(ButtonDirection direction, bool stickyActive)
    {
        var axes = direction.Axes();
        leftImage.Color = Lit(axes.X < 0);
        rightImage.Color = Lit(axes.X > 0);
        upImage.Color = Lit(axes.Y > 0 && stickyActive);
        downImage.Color = Lit(axes.Y < 0 && stickyActive);
        upArrowImage.Color = downArrowImage.Color = stickyActive ? _fullAlpha : _lowAlpha;
    }
}
