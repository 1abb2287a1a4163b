/*
 * Checks where the camera looks and how much it shows during the intro, while following, inside a
 * zone and after a failure, and how backgrounds move with it. The tests build small levels from
 * Pieces, steer the player with Hold and HoldUntil, and compare the visible rectangle, View, with
 * the player or the level. Zoom values are half the height of the view, so a zoom of 8 shows 16
 * units. The draw-back is also tried alone, in a scene that holds nothing but a camera.
 */
using Quirkvat.Scenes;
using static Quirkvat.Tests.Pieces;

namespace Quirkvat.Tests;

public sealed class CameraTests : LevelTest
{
    /// <summary>
    /// Read afresh at each use, since loading another scene replaces the main camera.
    /// </summary>
    private static Rect View => Camera.Main!.View;

    [Fact]
    public void TheIntroGlidesOverItsWaypointsBeforeThePlayerDrops()
    {
        // The waypoint lies well above the line from the start to the exit, so the camera comes
        // near it only by visiting it.
        var point = new SceneObject("Point", new StartHandlerPoint { pointPauseTime = 4, pointZoom = 9 }).At(30, 20);
        Load(new Vector2(0, 2), Floor(), point, Exit(60, 1));
        Stage.Require<CameraStartHandler>().handlerPoints.Add(point);
        float nearest = float.MaxValue;
        // The watch has to start before Begin, because the glide is already over when Begin
        // returns.
        Level.Run(Watch());
        Begin();
        Assert.Equal(0, nearest, 0.1f);
        Hold(RouteKeys.None, 2);
        Assert.True(View.Contains(Position));

        Routine Watch()
        {
            // Endless, but it gives way once per frame, keeping the smallest distance seen so far.
            for (; ; )
            {
                nearest = MathF.Min(nearest, Vector2.Distance(View.Center, point.Position));
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void ItLooksAheadOfAFastPlayerAndDrawsBackButStaysInsideTheLevel()
    {
        // The floor reaches from 100 to 200 and the wall stands at its right end, so the player
        // can press against the edge of the level without falling off.
        Play(120, 0.5f, Slab(150, -0.5f, 100), Slab(199.5f, 5, 1, 10));
        Hold(RouteKeys.None, 6);
        // Taken after six seconds at rest, when the view has settled, as the measure for the
        // drawing back.
        float resting = View.Height;
        Hold(RouteKeys.Right, 5);
        Assert.True(View.Center.X > Position.X + 1);
        Assert.True(View.Height > resting + 1);

        Hold(RouteKeys.Right, 15);
        Assert.Equal(Stage.Require<LevelBoundary>().Bounds.Max.X, View.Max.X, 0.1f);
    }

    [Fact]
    public void AZoneHoldsTheViewThroughAChangeOfShapeAndSnapsBackOnLeaving()
    {
        // The zone is 6 units wide around the origin and ends at x = 3. The player reaches half a
        // unit to each side and is clear of it at about 3.5, which is why the test runs on to 3.6.
        var zone = new SceneObject(
            "Zone",
            new BoxCollider { Size = new Vector2(6), IsTrigger = true },
            new CameraZone
            {
                holdPosition = true,
                holdVector = new Vector2(2, 3),
                holdZoom = true,
                holdLevel = 8,
                zoomSpeedOffset = 5,
                snapExit = true,
            }
        );
        Play(0, 0.5f, Floor(), zone);
        Hold(RouteKeys.None, 4);
        // IsHeld runs on each frame, so even a brief jump of the view during the change to the box
        // and back would be caught.
        Hold(RouteKeys.Box, 0.5f, IsHeld);
        Hold(RouteKeys.None, 0.5f, IsHeld);

        HoldUntil(RouteKeys.Right, () => Position.X > 3.6f);
        // Right after leaving, the height is already 10 again and not somewhere on the way from
        // 16, because snapExit skips the glide.
        Assert.Equal(10, View.Height, 0.01f);
        Assert.Equal(Position.X, View.Center.X, 0.2f);

        static void IsHeld()
        {
            Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), View.Center), 0.01f);
            Assert.Equal(16, View.Height, 0.01f);
        }
    }

    [Fact]
    public void TheCameraDrawsBackOverTheLevelForTheFailedPanelAndFollowsAgainAfterAContinue()
    {
        // The floor spans only -1 to 1, so holding Right soon rolls the player off, and with no
        // chances left that fall fails the level.
        Play(0, 0.5f, Slab(0, -0.5f, 2));
        Level.playerLives = 0;
        var lastSeen = Position;
        HoldUntil(RouteKeys.Right, () => Failed(ref lastSeen));
        Assert.Equal(24, View.Height, 0.01f);
        Assert.True(View.Contains(lastSeen), $"The player left the level at {lastSeen}, out of the view {View}.");
        // The view stops with its lower edge at -200. Being 24 high, it has its centre at -188.
        Assert.Equal(-200, View.Min.Y, 0.01f);

        Stage.Unload("Failed");
        Level.ResetAndRespawn(1);
        Level.SuspendLevel(false);
        Hold(RouteKeys.None, 4);
        Assert.True(View.Contains(Position));
        // After the continue the view must shrink from 24 to its following size, not just move
        // back to the player.
        Assert.True(View.Height < 14, $"The view is {View.Height} high.");
    }

    /// <summary>
    /// Used as a condition, it also notes the position on each check, because the player is null
    /// after death and could not be asked any more.
    /// </summary>
    private bool Failed(ref Vector2 lastSeen)
    {
        lastSeen = Level.player?.Position ?? lastSeen;
        return Game.LoadedScenes.Contains("Failed");
    }

    /// <summary>
    /// A zoom of 12 shows 24 units in height and 24 * 16 / 9, about 42.7, in width. In a level of
    /// 100 by 60 the centre can go 50 - 21.3 = 28.7 sideways and 30 - 12 = 18 up or down, so (45,
    /// -29) ends at (28.7, -18).
    /// </summary>
    [Theory]
    [InlineData(10, 5, 10, 5)]
    [InlineData(45, -29, 100 / 2f - 12 * 16 / 9f, -18)]
    [InlineData(-45, 29, 12 * 16 / 9f - 100 / 2f, 18)]
    public void TheDrawBackKeepsItsViewInsideTheLevelAsNearAsItCanToWhereItBegan(
        float x,
        float y,
        float endX,
        float endY
    )
    {
        var level = Rect.Around(Vector2.Zero, new Vector2(100, 60));
        Assert.Equal(new Vector2(endX, endY), DrawnBack(level, new Vector2(x, y)).Center);
        // A level of 30 by 20 is smaller than the view both ways. No place keeps the view inside,
        // so it settles on the middle of the level.
        Assert.Equal(Vector2.Zero, DrawnBack(Rect.Around(Vector2.Zero, new Vector2(30, 20)), new Vector2(x, y)).Center);
    }

    /// <summary>
    /// Plays the draw-back from the given point in a scene of its own, for half a second more than
    /// it lasts, and returns the final view.
    /// </summary>
    private Rect DrawnBack(Rect level, Vector2 from)
    {
        var drawBack = new CameraAnimationUtility
        {
            keepInside = level,
            zoomTarget = 12,
            activated = true,
        };
        Game.Scenes["DrawBack"] = () => [new SceneObject("Camera", new Camera(), drawBack).At(from)];
        Game.Start("DrawBack").Host.RunFor(drawBack.duration + 0.5f);
        return View;
    }

    [Fact]
    public void BackgroundsTrailTheCameraByTheirDepthEvenWhenItJumps()
    {
        var layer = new SceneObject("Far", new ParallaxLayer(30).As(out var far));
        Play(0, 0.5f, Floor(), layer, new SceneObject("Scroller", new ParallaxScroller { backgrounds = [far] }));
        // A depth of 30 makes the layer follow at half the camera's pace. The check runs on each
        // frame, so lag after a jump would show.
        Hold(RouteKeys.Right, 3, () => Assert.Equal(0, Vector2.Distance(View.Center / 2, layer.Position), 0.01f));
    }
}
