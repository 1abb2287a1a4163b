/*
 * Takes the steps of Begin one at a time, to show that a portal that is ready to open still waits
 * for the pause to end.
 */
namespace Quirkvat.Tests;

public sealed class PortalTimeTests : LevelTest
{
    [Fact]
    public void APortalHoldsStillInAPauseAndGoesOnAfterIt()
    {
        Load(new Vector2(0, 2), Pieces.Floor());
        Level.StartLevel();
        var portal = Stage.Require<Goal>().Owner.Child(Tags.PortalChild)!;
        portal.Get<Animator>().SetBool("AnimationReady", true);

        // Time still stands at scale 0, because Resume has not been called yet.
        Game.Host.RunFor(0.1f);
        Assert.Equal((0, Vector2.One), (Time.Scale, portal.Scale));

        PauseManagement.Resume();
        Game.Host.RunFor(0.1f);
        Assert.True(portal.Scale.X > 1.05f);
        Game.Host.RunUntil(() => Level.levelStarted);
    }
}
