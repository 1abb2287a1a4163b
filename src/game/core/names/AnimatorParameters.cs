/*
 * Gives the rules one compile-time spelling for each animator parameter, so that a mistyped
 * constant fails to build instead of naming a parameter that no animator has. The compiler checks
 * only the constant's name: its text must still equal the parameter's name in the scenes, so a
 * change to a value here has to be made there as well. These names feed the transitions that an
 * animator chooses for itself, whereas AnimatorStates names states that are played directly.
 */
namespace Quirkvat;

/// <summary>
/// The triggers and flags that the rules set on the scenes' animators. The scenes build their transitions on these.
/// </summary>
public static class AnimatorParameters
{
    public const string AnimationReady = "AnimationReady";
    public const string TriggerEnter = "TriggerEnter";
    public const string Close = "Close";
    public const string Rolling = "Rolling";
    public const string Speed = "Speed";
    public const string Blink = "Blink";
    public const string BlobbyEnter = "BlobbyEnter";
    public const string CloseBadge = "CloseBadge";
    public const string ClosePortal = "ClosePortal";
    public const string EntryDenied = "EntryDenied";
    public const string FleckWink = "FleckWink";
    public const string PlayLastChance = "PlayLastChance";
    public const string Pulse = "Pulse";
    public const string StartAnimation = "StartAnimation";
    public const string StopRoll = "StopRoll";
    public const string TextFadeOut = "TextFadeOut";
    /// <summary>
    /// The one constant here whose name differs from its text, because a C# identifier cannot begin
    /// with a digit. Search the scenes for the text, not for the constant's name.
    /// </summary>
    public const string FiveSecondWarning = "5SecWarning";
    public const string Bronze = "Bronze";
    public const string Silver = "Silver";
    public const string Gold = "Gold";
    public const string ButtonPressed = "ButtonPressed";
    public const string DoorUnlock = "DoorUnlock";
    public const string EnergyPlatform = "EnergyPlatform";
    public const string FacingRight = "FacingRight";
    public const string Fall = "Fall";
    public const string HoldLeft = "HoldLeft";
    public const string HoldRight = "HoldRight";
    public const string OldMastery = "OldMastery";
    public const string OldMedal = "OldMedal";
    public const string Opened = "Opened";
    public const string Reverse = "Reverse";
    public const string Selected = "Selected";
    public const string Square = "Square";
    public const string TimeLost = "TimeLost";
    public const string Transformed = "Transformed";
    public const string TurnedRight = "TurnedRight";
    public const string NewStar = "NewStar";
    public const string OldStar = "OldStar";
    public const string FailedStar = "FailedStar";
    public const string ShowSplash = "ShowSplash";
    public const string ShowLoading = "ShowLoading";
    public const string ShowCurtain = "ShowCurtain";
    public const string ShowPurchase = "ShowPurchase";
    public const string LaunchCapsule = "LaunchCapsule";
    public const string LaunchHorizontal = "LaunchHorizontal";
    public const string LaunchVertical = "LaunchVertical";
}
