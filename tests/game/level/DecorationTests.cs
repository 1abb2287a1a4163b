/*
 * Checks moving and glowing scenery: a warning light, a turning gear and a lamp that fades between
 * colours. The first two come from LevelTemplates and have their handlers configured before Play
 * starts the level. The lamp is put together by hand and spawned into a level already running, so
 * that its frames can be counted from the first.
 */
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class DecorationTests : LevelTest
{
    [Fact]
    public void AWarningLightWithATriggerFlashesOnlyWhileThePlayerIsNear()
    {
        var light = LevelTemplates
            .Make("WarningLight", new Vector2(10, 2))
            .Having(out WarningLightAnimationHandler handler);
        handler.useTrigger = true;
        var glow = handler.glowAnimator.Get<SpriteRenderer>();
        // The platform reaches from -10 to 30, so the player can run towards the light at 10 and
        // well past it without falling.
        Play(0, 0.5f, light, LevelTemplates.Make("Platform", new Vector2(10, -0.5f), new Vector2(40, 1)));
        Assert.Equal(0, glow.Alpha);

        HoldUntil(RouteKeys.Right, () => Position.X > 10);
        Assert.True(glow.Alpha > 0.5f);
        // Six units beyond the light the player is out of its range again, and it must go dark
        // rather than stay lit.
        HoldUntil(RouteKeys.Right, () => Position.X > 16);
        Assert.Equal(0, glow.Alpha);
    }

    /// <summary>
    /// At speed 1 the gear turns -30 degrees a second. Reversing flips the sign and speed
    /// multiplies, so reversed at speed 2 it makes 60.
    /// </summary>
    [Theory]
    [InlineData(false, 1, -30)]
    [InlineData(true, 2, 60)]
    public void AGearTurnsTheWayAndAtTheSpeedThatItIsGiven(bool reverse, float speed, float degreesASecond)
    {
        var gear = LevelTemplates.Make("Gear", Vector2.Zero).Having(out BackgroundGearAnimationHandler handler);
        (handler.reverse, handler.speed) = (reverse, speed);
        Play(0, 0, gear);
        // The first child turns, not the gear object itself. Taking the difference over one second
        // makes the starting angle irrelevant.
        float before = gear.Children[0].Rotation;
        Game.Host.RunFor(1);
        Assert.Equal(degreesASecond, gear.Children[0].Rotation - before, tolerance: 0.1f);
    }

    [Fact]
    public void ALampGoesRoundItsColoursAndKeepsItsAlpha()
    {
        var bulb = new SpriteRenderer { Alpha = 0.5f };
        var cycle = new SimplePlatformAnimation
        {
            colorFade = true,
            fadeSpeed = 0.5f,
            colors = [Color.Black, Color.White],
        };
        Play(0, 0);
        // Spawned only after Play, so that the frames that Play runs do not use up part of the
        // cycle.
        Stage.Spawn(new SceneObject("Lamp", bulb, cycle));
        List<float> shades = [];
        Hold(RouteKeys.None, 8 * Time.RealDelta, () => shades.Add(bulb.Color.R));
        // One sample per frame in steps of 0.5. Black to white gives 0, 0.5, 1, and the way back
        // starts again from white with 1, 0.5, 0, so the shade at each turn appears twice.
        Assert.Equal([0, 0.5f, 1, 1, 0.5f, 0, 0, 0.5f], shades);
        Assert.Equal(0.5f, bulb.Alpha);
    }
}
