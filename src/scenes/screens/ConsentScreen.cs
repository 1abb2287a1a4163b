namespace Quirkvat.Scenes;

/// <summary>The first scene.</summary>
internal static class ConsentScreen
{
    public static IEnumerable<SceneObject> Build() =>
        [new Canvas("Consent", new Widget("Logo", new Image("title/logo")).Sized(1240, 440))];
}
