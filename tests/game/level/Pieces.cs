using Quirkvat.Scenes;
using static Quirkvat.Scenes.LevelTemplates;

namespace Quirkvat.Tests;

/// <summary>Short words for laying out a test's level from the real templates.</summary>
public static class Pieces
{
    /// <summary>400 units square around the origin. Unless the things hold a goal, one stands out of the way.</summary>
    public static IEnumerable<SceneObject> Level(Vector2 start, SceneObject[] things) =>
        [
            .. new LevelRig(Rect.Around(Vector2.Zero, new Vector2(400))).Objects,
            Make("Start", start),
            .. things.Select(thing => thing.Dressed()),
            .. things.Any(thing => thing.Has<Goal>()) ? [] : new[] { Exit(-100, 100) },
        ];

    /// <summary>Its top is at height 0.</summary>
    public static SceneObject Floor() => Slab(0, -0.5f, 380);

    public static SceneObject Slab(float x, float y, float width, float height = 1, string kind = "Platform") =>
        Make(kind, new Vector2(x, y), new Vector2(width, height));

    public static SceneObject Pill(float x, float y, float width, float height, string kind = "Platform") =>
        Slab(x, y, width, height, "Round" + kind);

    /// <summary>The lower half of a circle of radius 5, in many pieces. Its lowest point is the origin.</summary>
    public static SceneObject Bowl(string kind = "Platform")
    {
        var bowl = new SceneObject("Bowl");
        string line = $$"""[{"template": "{{kind}}", "around": [0, 5], "radius": 5, "angles": [-180, 0]}]""";
        _ = new ObjectReader(new LevelFile("bowl", line).Root.Items, bowl);
        return bowl;
    }

    public static SceneObject Exit(float x, float y) => Make("Goal", new Vector2(x, y));

    public static SceneObject Item(string kind, float x, float y) => Make(kind, new Vector2(x, y));

    public static SceneObject Potion(string kind, float x, float y, int seconds) =>
        Item(kind + "Potion", x, y).Set<PickupController>(potion => potion.pickupDuration = seconds);

    public static SceneObject Set<T>(this SceneObject node, Action<T> change)
        where T : Component
    {
        change(node.Get<T>());
        return node;
    }
}
