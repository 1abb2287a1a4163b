/*
 * Gives the rules one compile-time spelling for each animator state that they play directly,
 * without going through a parameter and its transition. Each constant has the same name as its
 * text, so a search for either finds both. The compiler cannot see whether an animator has such a
 * state, so renaming one means changing the text here and the scene's animator together.
 * Parameters are kept apart, in AnimatorParameters.
 */
namespace Quirkvat;

/// <summary>The states of the animators that the rules play by name. The scenes give each animator its states under these.</summary>
public static class AnimatorStates
{
    public const string FailEnter = "FailEnter";
    public const string ItemStatusBounce = "ItemStatusBounce";
    public const string LifeBeakerShake = "LifeBeakerShake";
    public const string LivesGrowShrink = "LivesGrowShrink";
    public const string MasteredNew = "MasteredNew";
    public const string MedalNew = "MedalNew";
    public const string NewBestTimeEnter = "NewBestTimeEnter";
    public const string NoLivesHeartBreak = "NoLivesHeartBreak";
    public const string PanelOutDown = "PanelOutDown";
    public const string PlayerHardLanding = "PlayerHardLanding";
    public const string PlayerJiggle = "PlayerJiggle";
    public const string Restore = "Restore";
    public const string ResultsEnter = "ResultsEnter";
    public const string TutorialFleckExit = "TutorialFleckExit";
    public const string TutorialFleckRollStartLeft = "TutorialFleckRollStartLeft";
    public const string PopupExit = "PopupExit";
    public const string FailContinue = "FailContinue";
    public const string FailReplay = "FailReplay";
    public const string PanelOutDrop = "PanelOutDrop";
    public const string ResultsOutDrop = "ResultsOutDrop";
    public const string ResultsOutDown = "ResultsOutDown";
    public const string ResultsOutLeft = "ResultsOutLeft";
}
