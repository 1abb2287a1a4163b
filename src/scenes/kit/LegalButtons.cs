/*
 * Builds two blue icon buttons of one shared height, so a caller chooses only their width and
 * supplies the UiActions whose methods handle the clicks.
 */
namespace Quirkvat.Scenes;

/// <summary>The links to the two documents that a player agrees to.</summary>
internal static class LegalButtons
{
    private const float Height = 92;

    public static Widget Terms(UiActions actions, float width) =>
        IconTextButton("Terms", Tone.Blue, Icons.DESCRIPTION, Phrase.TermsOfService, width, Height)
            .OnClick(actions.ShowTermsAndConditions);

    public static Widget Privacy(UiActions actions, float width) =>
        IconTextButton("Privacy", Tone.Blue, Icons.SECURITY, Phrase.PrivacyPolicy, width, Height)
            .OnClick(actions.ShowPolicy);
}
