namespace Quirkvat.Generator;

// What an authoring tool may keep with a level. Generating reads none of it.
public partial class GenerateMyLevel
{
    public Sprite? background;
    public Vector2 backgroundLocation;
    public Vector2 backgroundScale;
    public List<ColorToPrefab> lastMappingsCleared = [];
    public List<ColorToPrefab> undoDeleteMapping = [];
    public Template? player;
    public Template? breakaway;
    public SceneObject? playerCamera;
    public SceneObject? frontCover;
    public SceneObject? levelManager;
    public SceneObject? behaviorManager;
    public SceneObject? gifRuntimeConverter;
}
