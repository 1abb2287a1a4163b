/*
 * Checks which assemblies Precompiler counts as the game's own, and that compiling a class does
 * not run its static initializer.
 */
namespace Quirkvat.Desktop.Tests;

public class PrecompilerTests
{
    [Fact]
    public void CompilesTheGamesOwnCodeAndRunsNoneOfIt()
    {
        var family = Precompiler
            .Family(typeof(Scenes.QuirkvatGame).Assembly)
            .Select(assembly => assembly.GetName().Name);
        Assert.Equal(["Quirkvat.Engine", "Quirkvat.Game", "Quirkvat.Scenes", "Quirkvat.Services"], family.Order());

        Assert.True(Precompiler.Compile([typeof(Untouched).Assembly]) > 0);
        Assert.False(Witness.Ran);
        Assert.Equal(2, Untouched.Twice());
        Assert.True(Witness.Ran);
    }

    /// <summary>
    /// Kept apart from Untouched, because reading a static field there could itself set off the
    /// initializer that the test watches for.
    /// </summary>
    private static class Witness
    {
        public static bool Ran;
    }

    private static class Untouched
    {
        private static readonly int One = Mark();

        public static int Twice() => 2 * One;

        private static int Mark()
        {
            Witness.Ran = true;
            return 1;
        }
    }
}
