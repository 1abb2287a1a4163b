/*
 * Renders each listed sprite at 64 by 64 pixels and fails on a wholly transparent one; Assert.All
 * reports the failures together.
 */
namespace Quirkvat.Tests;

public class ArtTests
{
    [Fact]
    public void EveryPictureIsUnderstoodAndShowsSomething() =>
        Assert.All(
            Sprite.NamesIn(),
            name =>
            {
                using var picture = Sprite.Named(name).ToBitmap(64, 64);
                Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
            }
        );
}
