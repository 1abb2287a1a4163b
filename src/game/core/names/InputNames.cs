namespace Quirkvat;

/// <summary>The named inputs that the rules read. The scenes bind each to its keys and gamepad controls under these.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LT = "LT";
    public const string RT = "RT";

    public const string Jump = "Jump";
    public const string Submit = "Submit";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string LB = "LB";
    public const string RB = "RB";
    public const string View = "View";
    public const string Menu = "Menu";
    public const string LeftJoyButton = "LeftJoyButton";
    public const string RightJoyButton = "RightJoyButton";
}
