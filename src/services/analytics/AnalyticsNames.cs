namespace Quirkvat.Services;

/// <summary>The names of the standard events, parameters and user properties.</summary>
public static class AnalyticsNames
{
    public const string EventAppOpen = "app_open";
    public const string EventLevelStart = "level_start";
    public const string EventLevelUp = "level_up";
    public const string EventLogin = "login";
    public const string EventPostScore = "post_score";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";

    public const string ParameterItemCategory = "item_category";
    public const string ParameterItemName = "item_name";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterSignUpMethod = "sign_up_method";

    public const string UserPropertySignUpMethod = "sign_up_method";
}
