/*
 * Opens the scenes of the game one after another and checks that their texts fit, that they can be
 * left without a pointer, and that their controls can be worked without one. Open resets the
 * profile and brings up a scene, either by itself or over a level that has just begun. Faults are
 * gathered in a list and asserted at the end, so one run names them all.
 */
namespace Quirkvat.Tests;

public class EverySceneTests
{
    private const float SmallestText = 20;

    /// <summary>
    /// These are started by themselves; Open shows the remaining scenes over the level RollMe.
    /// </summary>
    private static readonly string[] Screens = ["Consent", "Main", "WorldSelection", "World"];
    private static readonly (int Width, int Height)[] Shapes = [(1024, 768), (1280, 720), (2520, 1080)];

    public static TheoryData<CountryCode> Languages => [.. Enum.GetValues<CountryCode>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsBoxAndTheScreenAndHasItsGlyphs(CountryCode language)
    {
        using var game = new GameFixture().Start();
        // Set before Open starts the game afresh, so the scenes come up in this language.
        StoredLanguage.Value = language;
        List<string> faults = [];
        foreach (string name in SceneTable.Names)
        {
            var scene = Open(game, name);
            foreach (var (width, height) in Shapes)
            {
                Screen.Resize(width, height);
                // A tick after the resize lets the layout follow before the labels are measured.
                game.Host.Tick();
                faults.AddRange(
                    GameFixture
                        .ShownLabels(scene.Roots)
                        .Select(label => FaultOf(label) is { } fault ? $"{name}: \"{label.Text}\" {fault}" : null)
                        .OfType<string>()
                );
            }
        }
        // The same fault may turn up under several screen shapes with the same words, so repeats
        // are dropped.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InGamepadModeEverySceneShowsItsFocusAndCanBeLeftWithoutAPointer(bool byKeyboard)
    {
        using var game = new GameFixture().Start();
        game.Profile.SaveControl1(TouchControlType.GamePad);
        List<string> faults = [];
        foreach (string name in SceneTable.Names)
        {
            var scene = Open(game, name);
            bool closesItself = scene.Roots.Any(root => root.Has<SelfClosingPopup>());
            var rings = scene.Roots.SelectMany(root => root.AllInTree<Outline>()).Count(ring => ring.IsRunning);
            // One ring is expected, as two would leave the player guessing and none would hide the
            // focus. Popups that close themselves and the Menu scene are exempt.
            if (rings != 1 && !closesItself && name != "Menu")
                faults.Add($"{name} shows {rings} focus rings");

            // Consent and Main are left by going forward, with Return or A; the others by going
            // back, with Escape or B.
            bool forward = name is "Consent" or "Main";
            if (byKeyboard)
                game.Host.Tap(forward ? Key.Return : Key.Escape);
            else
                game.Host.Tap(forward ? PadButton.A : PadButton.B);
            game.Host.RunFor(2.5f);
            if (Stage.FrontScene == scene)
                faults.Add($"{name} cannot be left");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InGamepadModeWhateverThePointerCanWorkCanBeWorkedWithoutIt(bool byKeyboard)
    {
        using var game = new GameFixture().Start().SignIn();
        game.Profile.SaveControl1(TouchControlType.GamePad);
        game.Services.BackOffice.LeaveCoinGift(50);
        List<string> faults = [];

        foreach (string name in SceneTable.Names)
        {
            var scene = Open(game, name, signedIn: true);
            // Popups that close themselves are passed over, since Fumbler needs its scene to
            // remain in front while it presses.
            if (!scene.Roots.Any(root => root.Has<SelfClosingPopup>()))
                faults.AddRange(
                    new Fumbler(game, scene, byKeyboard).Unreached().Select(control => $"{name}: {control}")
                );
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Starts the game afresh, and shows a scene: a popup over a level that has just begun.</summary>
    private static Scene Open(GameFixture game, string name, bool signedIn = false)
    {
        // One game serves the whole loop, so what an earlier scene did to the profile is undone
        // here; otherwise the result would depend on the order of the scenes.
        game.Profile.UserData.Gift80 = true;
        game.Profile.UserData.TermsAccepted = false;
        game.Profile.AddLife();
        game.Profile.ClearGameData();
        if (Screens.Contains(name))
        {
            // Consent is reached by starting without a named scene, the others by name.
            Start(name == "Consent" ? null : name).WaitFor(name).Host.RunFor(2);
            return Stage.FrontScene!;
        }

        Start("RollMe").WaitFor("Preview");
        if (name != "Preview")
            game.StartLevel().Host.RunUntil(() => Stage.Require<LevelManager>().levelStarted);
        // Preview and Menu come with the level itself; any other scene is laid over it.
        if (name is not ("Preview" or "Menu"))
            game.Load(name, LoadMode.Additive);
        var scene = Stage.FrontScene!;
        // A popup that closes itself is caught after 0.9 s, before it goes; other scenes get 3 s
        // to settle.
        game.Host.RunFor(scene.Roots.Any(root => root.Has<SelfClosingPopup>()) ? 0.9f : 3);
        return scene;

        GameFixture Start(string? first) => signedIn ? game.Start(first).SignIn().Sync() : game.Start(first);
    }

    /// <summary>
    /// Returns the first fault that applies, or null for a sound label. The union test asks whether
    /// the label lies within the screen: one that reaches x = 1030 on a screen 1024 wide makes the
    /// union wider than the screen. Labels in a SnapList may lie outside, as they scroll.
    /// </summary>
    private static string? FaultOf(Label label)
    {
        bool scrolls = label.Owner.TryGetAbove<SnapList>() is not null;
        var place = label.Widget.ScreenRect;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return !label.Fits ? "does not fit its box"
            : label.ShownFontSize < SmallestText ? $"shrinks to {label.ShownFontSize:0}"
            : label is not VectorIcon && !label.Font.Covers(label.Text) ? "lacks a glyph"
            : !scrolls && screen.Union(place) != screen ? $"leaves a screen of {Screen.Width}×{Screen.Height}"
            : null;
    }
}
