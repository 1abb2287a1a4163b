namespace Quirkvat.UI;

/// <summary>Shows the consent form to a new player, and sends everyone else on to the title screen.</summary>
public sealed class ConditionsController : Component
{
    /// <summary>Lies over the form from the start, so that a returning player never sees it.</summary>
    public required SceneObject cover;
    public required Dropdown countryDropdown;

    protected override void OnStart() => Run(Open());

    private Routine Open()
    {
        // Written back, whatever was stored becomes the name of a language.
        var language = StoredLanguage.Value;
        countryDropdown.SetValue((int)language);
        StoredLanguage.Value = language;

        bool mobile = GlobalSettingsManager.Instance.MobileOS();
        if (!mobile)
            UserManagement.Instance.SaveControl1(TouchControlType.GamePad);
        Hub.Connectivity?.UpdateConnectionStatus();
        yield return Wait.NextFrame;

        if (UserManagement.Instance.UserData.TermsAccepted || !mobile)
        {
            Hub.Overlays?.SetSplashEnabled(true);
            SceneManagement.Instance.NavigateToScene(SceneNames.Main, LoadMode.Single);
        }
        else
        {
            cover.Active = false;
        }
        AnalyticsManager.Instance.AppOpen();
    }
}
