/*
 * Builds the pill with the gem and atom counts and, as a separate widget, the row of keys, which
 * HudScene places on its own. The labels, check marks and key icons made along the way are
 * collected through out parameters and handed to one LevelItemStatusController on the pill. That
 * controller therefore also holds the keys, though they are not its children.
 */
namespace Quirkvat.Scenes;

/// <summary>The pill of gems and atoms, and the keys beside it. Pickups find both by their tags.</summary>
internal static class ItemCounters
{
    /// <summary>
    /// Icons sit 16 apart and are 58 wide, so the third reaches to 32 + 29 = 61, about where the
    /// box of the count begins (88 - 30 = 58). A fourth would run to 77, well into it.
    /// </summary>
    private const int KeySlots = 3;

    public static Widget Build(out Widget keys)
    {
        // Made once and kept as an array, because the same widgets serve as children of the keys
        // and as the controller's keySprites.
        Widget[] keyIcons = [.. Enumerable.Range(0, KeySlots).Select(KeyIcon)];
        keys = new Widget("Keys")
            .Tagged(Tags.KeyItemStatus)
            .With(keyIcons)
            .With(Count(60).At(88, 0).Having(out Label keyCount));
        // Added in a second step, since the bounce needs the finished widget as its target; the
        // pill below gets its own in the same way.
        keys.With(Bouncing(keys));

        var counters = Picture("ui/pill", 424, HudScene.PillHeight)
            .Tagged(Tags.LevelItemStatus)
            .With(
                Counter(
                        Tags.GemCounterChild,
                        Tags.GemIconChild,
                        Picture("pickups/gem", 56),
                        136,
                        out var gemCount,
                        out var gemCheck
                    )
                    .At(-164, 0),
                Counter(
                        Tags.SkillCounterChild,
                        Tags.SkillIconChild,
                        Picture("pickups/atom", 62),
                        96,
                        out var skillCount,
                        out var skillCheck
                    )
                    .At(56, 0)
            );
        return counters.With(
            Bouncing(counters),
            new LevelItemStatusController
            {
                gemCount = gemCount,
                skillCount = skillCount,
                gemCheck = gemCheck,
                skillCheck = skillCheck,
                keyCount = keyCount,
                keyStatus = keys,
                keySprites = keyIcons,
            }
        );
    }

    /// <summary>
    /// Count and check mark share one spot beside the icon. Adding half the width keeps the left
    /// edge of the text 36 from the icon's middle however wide it is: for gems, 36 + 68 = 104 is
    /// the middle and 104 - 68 = 36 the edge.
    /// </summary>
    private static Widget Counter(
        string name,
        string iconName,
        Widget icon,
        float width,
        out Label count,
        out Label check
    ) =>
        new(
            name,
            icon.Named(iconName),
            Count(width).At(36 + width / 2, 0).Having(out count),
            Icon(Icons.CHECK_CIRCLE, 56)
                .Colored(Ink.Green)
                .At(36 + width / 2, 0)
                .Moving(mark => new Clip().PopIn(mark))
                .Having(out check)
        );

    private static Widget Count(float width) => Text("", 44, width).Plain(Color.White);

    // The first key brings the pill along, so that no empty one is ever seen.
    private static Widget KeyIcon(int slot) =>
        new(
            $"Key {slot + 1}",
            slot == 0 ? Picture("ui/pill", 186, HudScene.PillHeight).At(42, 0) : null,
            Picture("pickups/key", 58).At(slot * 16, 0)
        );

    /// <summary>
    /// Starts from the scale of the moment, so a pickup taken during a bounce does not make the
    /// widget jump back to 1 first.
    /// </summary>
    private static Animator Bouncing(Widget counter) =>
        new Animator { RealTime = true }
            .State("Still")
            .State(
                AnimatorStates.ItemStatusBounce,
                new Clip().Scale(counter, Keyframe.Current, (0.06f, 1.09f, Ease.Out), (0.3f, 1, Ease.OutBack))
            );
}
