/*
 * Builds the small popup that lists the time limits for the gold, silver and bronze medals. Limit
 * makes one row and hands back its time label, still empty, and its check mark. Build passes these
 * and the close button to a MedalReqController, because the times are not known here.
 */
namespace Quirkvat.Scenes;

internal static class MedalTimesPopup
{
    public static IEnumerable<SceneObject> Build() =>
        new Popup(SceneNames.MedalTimes, 760, 700)
            .Titled(Phrase.Medals)
            .Holding(
                Column(
                        16,
                        Caption(Phrase.Limits, 400, 38),
                        Limit("gold", out var goldTime, out var goldCheck),
                        Limit("silver", out var silverTime, out var silverCheck),
                        Limit("bronze", out var bronzeTime, out var bronzeCheck)
                    )
                    .At(0, -10)
            )
            .WithCorner(Cross().Closes(SceneNames.MedalTimes).OnPad(ControllerButton.A).Having(out MenuButton close))
            .Build(
                new MedalReqController
                {
                    goldTime = goldTime,
                    silverTime = silverTime,
                    bronzeTime = bronzeTime,
                    goldCheck = goldCheck,
                    silverCheck = silverCheck,
                    bronzeCheck = bronzeCheck,
                    closeButton = close,
                }
            );

    /// <summary>
    /// The metal goes into both the sprite's path and the check's name: gold gives icons/medal-gold
    /// and "gold check". It must therefore match the name of a medal sprite.
    /// </summary>
    private static Widget Limit(string metal, out Label time, out Widget check) =>
        Well(
            610,
            146,
            Picture($"icons/medal-{metal}", 116).At(Anchor.Left, 86, 0),
            Text("", 66, 320).Having(out time),
            Picture("icons/check", 92).Named($"{metal} check").At(Anchor.Right, -80, 0).As(out check)
        );
}
