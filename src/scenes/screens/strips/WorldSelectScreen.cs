/*
 * Builds the screen on which a world is chosen: a strip of tiles, and the mascot who comes
 * bounding in. Build hands the method Tile to the generator as its source of tiles, and shares the
 * strip's scroll list and the mascot's Animator with the components that take them. A tile starts
 * out blank: NextWorldController is given its labels and pictures, and TileLook reads that
 * controller to choose the look of the card.
 */
namespace Quirkvat.Scenes;

internal static class WorldSelectScreen
{
    public static IEnumerable<SceneObject> Build()
    {
        var tiles = StripScreen.Tiles(40, ControllerCardClickType.World, out var list);
        tiles.Add(new DynamicWorldSelectionGeneration { worldPrefab = Tile, scrollFocusController = list });
        return
        [
            StripScreen
                .Frame(SceneNames.WorldSelection, Banner(Phrase.World, 560), back: SceneNames.Main, tiles)
                .With(
                    Blobby(out var entrance),
                    new LevelSelectAnimationHandler { thisIsWorldSelection = true, blobbyAnim = entrance }
                ),
        ];
    }

    private static Widget Tile()
    {
        // The star row and the label for the stars required share the place at (0, -226), so
        // showing both would print one over the other.
        var card = Picture("ui/card-light", 560, 560)
            .Named("Card")
            .Pressable()
            .With(
                Text("", 64, 480).Plain(Ink.Outline).At(0, 222).Having(out Label name),
                Picture("title/world-1", 470, 358).At(0, -2).Having(out Image view),
                Row(14, Picture("icons/star", 64), Text("", 50, 220).Plain(Ink.Outline).Having(out Label stars))
                    .At(0, -226)
                    .As(out var starRow),
                Picture("icons/lock", 150).Having(out Image padlock),
                Text("", 50, 220).At(0, -226).Having(out Label starsRequired),
                Picture("icons/construction", 170).At(150, -170).Turned(-6).Having(out Image sign)
            );
        // The ring itself is left enabled; it is the Highlight group around it that starts hidden
        // and is given to the controller.
        var focus = card.Add(Group("Highlight"));
        FocusRing(focus, shadow: 8).Enabled = true;

        var tile = new NextWorldController
        {
            nextWorldButton = card.Get<Button>(),
            worldStarStatus = starRow,
            worldStarStatusText = stars,
            worldLock = padlock,
            underConstruction = sign,
            worldStarRequirementText = starsRequired,
            worldNameText = name,
            controllerButton = focus.Hidden(),
        };
        // Both lambdas read the controller when they run, not here, where it has no world yet.
        // TileLook calls Dressed at its first layout and after that only when the darkness
        // changes, so the world must be set before that first layout for the right picture to
        // show.
        var look = new TileLook(() => tile.futureWorld, card, name)
        {
            Dressed = () => view.Sprite = Sprite.Named($"title/world-{tile.world}"),
        };
        return new Widget("Tile", tile, look, new FocusEffect(), card).Sized(560);
    }

    /// <summary>The mascot, who bounds in along the walkway and then waits for the choice.</summary>
    private static Widget Blobby(out Animator animator)
    {
        var blob = Picture("player/mascot", 140).Pivoted(Anchor.Bottom).At(-362, StripScreen.Floor);
        var enter = new Clip()
            .Fade(blob, (0, 0), (0.1f, 1))
            .MoveX(blob, (0, -900), (0.9f, 0, Ease.Out))
            .MoveY(blob, (0, 420), (0.9f, 0, Ease.OutBounce))
            .Turn(blob, (0, 40), (0.9f, 0, Ease.Out))
            .Squash(blob, (0.28f, 0.92f), (0.34f, 1.25f), (0.46f, 0.95f), (0.66f, 1.12f), (0.9f, 1))
            .Sound(0.32f, SoundFx.EyesBounce1);
        // Away keeps the blob transparent until BlobbyEnter starts the entrance, which plays once
        // and passes on to Idle.
        animator = new Animator { RealTime = true }
            .State("Away", new Clip().Fade(blob, (0, 0)))
            .State("Enter", enter, StateRules.Once, then: "Idle")
            .State("Idle", new Clip().Squash(blob, Motion.Swing(1, 1.05f, 1.4f)).Looped())
            .On(AnimatorParameters.BlobbyEnter, to: "Enter");
        return blob.With(animator);
    }
}
