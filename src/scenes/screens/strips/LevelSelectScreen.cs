/*
 * Builds the level select for the world that was clicked: a strip of level tiles, a button that
 * unlocks the whole world, and a blob that rolls along as the strip moves. StripScreen supplies
 * the frame and the scrolling list. DynamicWorldGeneration gets the tile builder, the list and the
 * unlock button, and is added to the strip after these exist.
 */
namespace Quirkvat.Scenes;

internal static class LevelSelectScreen
{
    public static IEnumerable<SceneObject> Build()
    {
        var unlockAll = PushButton(
                "UnlockAll",
                Tone.Gold,
                440,
                ButtonHeight,
                Picture("icons/lock", 66).At(-160, 0),
                Icon(Icons.FAST_FORWARD, 62).At(-96, 0),
                Picture("pickups/coin", 60).At(10, 0),
                Text("", 54, 140).At(120, 0).Having(out Label price)
            )
            .Does(MenuType.PayToUnlockAllWorldLevels)
            .OnPad(ControllerButton.Rb)
            .Pinned(Anchor.Bottom, 0, 40)
            .Having(out MenuButton unlockWorld);
        // Set apart from the chain above because the MenuButton is caught only at the chain's end.
        unlockWorld.unlockAllWorldLevelsCoinsText = price;

        var tiles = StripScreen.Tiles(-12, ControllerCardClickType.Level, out var list);
        tiles.Add(
            new DynamicWorldGeneration
            {
                levelPrefab = LevelTile.Build,
                scrollFocusController = list,
                unlockWorld = unlockWorld,
            }
        );
        var store = PushButton("Store", Tone.Gold, 150, ButtonHeight, Picture("icons/shop", 76))
            .Opens(SceneNames.Store, NavigateType.Store)
            .OnPad(ControllerButton.View);

        // The chosen world must be known before this runs, since ClickedWorldController is
        // required at build time. Single throws when no world, or more than one, has that number.
        int world = Stage.Require<ClickedWorldController>().world;
        var title = Banner(GlobalSettingsManager.Instance.Worlds.Single(info => info.world == world).name, 560);
        return
        [
            StripScreen
                .Frame(SceneNames.World, title, back: SceneNames.WorldSelection, tiles, store)
                .With(unlockAll, Roller(list.Content), new LevelSelectAnimationHandler()),
        ];
    }

    /// <summary>The blob on the walkway, which rolls as if the strip were the ground under it.</summary>
    private static Widget Roller(Widget strip)
    {
        const float Size = 104;
        var ball = Picture("player/mascot", Size);
        // Half its size above the walkway, at -282 + 52 = -230, the ball just touches the surface.
        return new Widget("Roller", ball, new Roll(ball, strip, Size / 2)).At(250, StripScreen.Floor + Size / 2);
    }

    private sealed class Roll(Widget ball, Widget strip, float radius) : Component
    {
        /// <summary>
        /// Null until the first frame, which then counts as no movement instead of a jump from 0.
        /// </summary>
        private float? _lastX;

        protected override void OnAfterFrame()
        {
            float travelled = strip.LocalPosition.X - (_lastX ?? strip.LocalPosition.X);
            _lastX = strip.LocalPosition.X;
            // Distance over radius is the angle in radians: 26 along a radius of 52 is 0.5, or
            // about 28.6 degrees. A fling of 60 would give 66 and is held to 40.
            float turn = Math.Clamp(float.RadiansToDegrees(travelled / radius), -40, 40);

            // Once the strip is nearly still, it rights itself.
            float angle = Angles.Wrap(ball.LocalRotation + turn);
            // Below 3 degrees of turn, each frame keeps 86 percent of the tilt, so 40 becomes 34.4
            // and fades towards 0. Wrapping beforehand spares the ball from unwinding all its past
            // turns.
            ball.LocalRotation = MathF.Abs(turn) < 3 ? angle * 0.86f : angle;
        }
    }
}
