namespace Quirkvat.UI;

/// <summary>Makes a label open a product's web page.</summary>
public sealed class ProductLink : Component
{
    public required string link;
    public required Label productText;

    public void OpenLink() => Device.OpenLink(link);

    protected override void OnStart() => productText.Get<Button>().Clicked += OpenLink;
}
