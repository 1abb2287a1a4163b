namespace Quirkvat.UI;

/// <summary>Gives every key of the translation table its placeholder. It belongs on an object that outlives the scenes.</summary>
public sealed class TranslateTextItemGenerator : Component
{
    /// <summary>Where the placeholders live; without one, they live under the generator.</summary>
    public SceneObject? parent;

    public Template translateTextItem = () => new SceneObject("Placeholder", new TranslateTextItemPlaceholder());

    // Ahead of the labels of its own scene, so that not even the first frame is in the wrong language.
    protected override int StartOrder => -1;

    protected override void OnStart()
    {
        foreach (var record in GlobalSettingsManager.Instance.Translations)
        {
            var placeholder = translateTextItem
                .Spawn(parent ?? Owner)
                .Named(record.translationName)
                .Get<TranslateTextItemPlaceholder>();
            placeholder.translationName = record.translationName;
            placeholder.translations = record.translations;
            placeholder.ChangeText();
        }
        GameSystem._instance?.translationsLoaded = true;
    }
}
