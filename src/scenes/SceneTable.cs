namespace Quirkvat.Scenes;

/// <summary>Every scene of the game by its name.</summary>
public static class SceneTable
{
    public const string First = "Consent";

    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Recipes = new()
    {
        // Screens
        ["Consent"] = ConsentScreen.Build,

        // Around a level

        // Dialogs

        // The economy
    };

    public static IEnumerable<string> Names => Recipes.Keys;

    public static IEnumerable<SceneObject> Build(string name) =>
        Recipes.TryGetValue(name, out var recipe)
            ? recipe()
            : throw new ArgumentException($"There is no scene {name}.");
}
