/*
 * Guards against drawing that depends on the resolution. The test runs the nested Gallery game,
 * opens its dropdown, draws the same scene at 1280 by 720 and at twice that size, and compares the
 * small picture with the large one shrunk. Gallery builds a few world objects and one canvas,
 * whose widgets come from small helper methods. Each resize needs a tick before drawing, so that
 * the layout follows the new size.
 */
using SkiaSharp;

namespace Quirkvat.Tests;

/// <summary>
/// One frame that holds every kind of widget, sliced and tiled sprites, particles and Cyrillic text, drawn at two sizes.
/// The pictures are kept in artifacts/pictures to be looked at.
/// </summary>
public sealed class WidgetGalleryTests
{
    /// <summary>
    /// Starts from the folder of the test binaries and climbs four levels, so the place does not
    /// depend on the directory that the run was started in.
    /// </summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "../../../../artifacts/pictures");

    [Fact]
    public void TheGalleryLooksTheSameOnADenseScreen()
    {
        using var host = new HeadlessHost().Start(new Gallery());
        // Gives the particles time to appear; the second wait does the same for the list that the
        // click opens.
        host.RunFor(0.5f);
        host.Click((Widget)Stage.Find<Dropdown>()!.Owner);
        host.RunFor(0.5f);

        Screen.Resize(1280, 720);
        host.Tick();
        using var small = FrameFile.Draw();
        Screen.Resize(2560, 1440);
        host.Tick();
        using var large = FrameFile.Draw();
        // Saved before the checks, so that the pictures are there to look at when a check fails.
        FrameFile.Save(Path.Combine(Pictures, "widgets-1280x720.png"), small);
        FrameFile.Save(Path.Combine(Pictures, "widgets-2560x1440.png"), large);

        // Both pictures must have the same size, as Difference pairs their pixels in order.
        // Mipmaps let the shrinking average neighbouring pixels instead of skipping some.
        using var shrunk = large.Resize(small.Info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // A mean of up to 4 steps out of 255 leaves room for smoothing at edges and for the tick
        // by which the sparks have moved on.
        Assert.InRange(Difference(small, shrunk), 0, 4);
        // Two blank pictures would differ by 0 and pass the check above, so this one asks for a
        // wealth of colours.
        Assert.True(small.Pixels.Distinct().Count() > 2000, "The gallery is not drawn.");
    }

    /// <summary>The mean difference of two pictures of one size, in steps of a channel.</summary>
    private static double Difference(SKBitmap a, SKBitmap b) =>
        a
            .Pixels.Zip(b.Pixels)
            .Average(pair =>
                (
                    Math.Abs(pair.First.Red - pair.Second.Red)
                    + Math.Abs(pair.First.Green - pair.Second.Green)
                    + Math.Abs(pair.First.Blue - pair.Second.Blue)
                ) / 3.0
            );

    /// <summary>
    /// A game of one scene; BuildScene gives the same objects whatever name it is asked for.
    /// </summary>
    private sealed class Gallery : IGame
    {
        public void Begin() => Stage.Load("Gallery");

        public void End() { }

        public IEnumerable<SceneObject> BuildScene(string name) =>
            [new("Camera", new Camera { OrthographicSize = 5 }), .. World(), Interface()];

        /// <summary>
        /// The floor is sliced and the belt is tiled, so both ways of filling a size are drawn. The
        /// arrows share the belt's place and width. The particles play on enable, since nothing
        /// here starts them.
        /// </summary>
        private static IEnumerable<SceneObject> World()
        {
            yield return new SceneObject(
                "Floor",
                new SpriteRenderer("platforms/steel") { DrawMode = DrawMode.Sliced, Size = new(6, 1.5f) }
            ).At(-0.5f, -4.1f);
            yield return new SceneObject(
                "Track",
                new SpriteRenderer("platforms/conveyor") { DrawMode = DrawMode.Tiled, Size = new(5, 1) }
            ).At(5.6f, -4.1f);
            yield return new SceneObject(
                "Arrows",
                new SpriteRenderer("platforms/chevron") { DrawMode = DrawMode.Tiled, Size = new(5, 0.6f) }
            ).At(5.6f, -4.1f);
            yield return new SceneObject(
                "Sparks",
                new ParticleSystem("effects/spark")
                {
                    Rate = 40,
                    PlayOnEnable = true,
                    Lifetime = (0.6f, 1),
                    Speed = (1, 3),
                    Direction = (60, 120),
                    Size = (0.3f, 0.6f),
                    Gravity = new Vector2(0, -3),
                    Palette = [Color.Hex(0xFFE14D), Color.Hex(0x3DFFD8), Color.Hex(0xFF4FA3)],
                }
            ).At(5.6f, -3.4f);
        }

        private static Canvas Interface()
        {
            // Shared by the two music choices, so that one excludes the other; the vibration
            // choice gets no group and stands alone.
            var group = new ToggleGroup();
            // The fill and the knob are both handed to the slider, which places them by its value,
            // and put into the tree below, which draws them. A value of 0.6 shows the fill
            // partway.
            var slider = new Slider(0, 1) { Value = 0.6f };
            var fill = new Widget("Fill", new Image("ui/slider-fill")).Spanning(36).Pinned(Anchor.Left);
            var knob = new Widget("Knob", new Image("ui/slider-knob")).Sized(64);
            (slider.Fill, slider.Knob) = (fill, knob);
            var track = new Widget(
                "Volume",
                slider,
                new Widget("Track", new Image("ui/slider-track")).Spanning(36),
                fill,
                knob
            ).Sized(440, 72);

            // The rows are 90 + 3 * 64 + 72 high with four gaps of 24, in all 450, and at most 520
            // wide, so they fit the panel of 640 by 720.
            var settings = new Widget(
                "Settings",
                new Image("ui/panel") { DrawMode = DrawMode.Sliced },
                new Widget(
                    "Rows",
                    Hugging(Stack.Column(24)),
                    new Widget("Heading", new Label("Настройки", 64) { OutlineWidth = 0.1f }, new Shadow()).Sized(
                        520,
                        90
                    ),
                    Choice("Музыка", group, on: true),
                    Choice("Без музыки", group, on: false),
                    Choice("Вибрация", null, on: true),
                    track
                )
            )
                .Sized(640, 720)
                .Pinned(Anchor.Left, 60, 60);

            // The same label must go to the dropdown and into the tree, or the chosen text would
            // change on a label that nobody sees. It starts with the first option.
            var caption = new Label("Русский", 36);
            // The templates are functions because the dropdown builds its list itself, with one
            // widget for each option. Five options of 64 with gaps of 8 make a list 352 high. Only
            // the chosen option gets a ring; null adds nothing to the others.
            var language = new Widget(
                "Language",
                new Dropdown(["Русский", "English", "Deutsch", "Español", "Français"])
                {
                    Caption = caption,
                    ListTemplate = () =>
                        new Widget(
                            "Choices",
                            Hugging(Stack.Column(8)),
                            new Image("ui/toast") { DrawMode = DrawMode.Sliced }
                        ),
                    OptionTemplate = (text, chosen) =>
                        new Widget(
                            text,
                            new Button(),
                            new Image("ui/button-grey") { DrawMode = DrawMode.Sliced },
                            new Widget("Text", new Label(text, 32)).Filling()
                        )
                            .Sized(380, 64)
                            .With(chosen ? new Outline(Sprite.Named("ui/focus")) : null),
                },
                new Image("ui/button-blue") { DrawMode = DrawMode.Sliced },
                new Widget("Caption", caption).Filling()
            ).Sized(400, 80).Pinned(Anchor.TopLeft, 760, -200);

            // Three buttons of 260 and two gaps of 30 make 840 units. The row ends 150 below the
            // top, which leaves 50 above the language box at 200.
            var buttons = new Widget(
                "Buttons",
                Hugging(Stack.Row(30)),
                Pressable("Играть", "ui/button-green", focused: true),
                Pressable("Магазин", "ui/button-gold", focused: false),
                Pressable("Выход", "ui/button-red", focused: false)
            ).Pinned(Anchor.TopLeft, 60, -50);

            // The icon's character lies in Unicode's private use area, so it has a picture only in
            // the icon font.
            var coins = new Widget(
                "Coins",
                Hugging(Stack.Row(10)),
                new Widget("Icon", new Label("\ue227", 64) { Font = Font.Icons, Color = Color.Hex(0xFFE14D) }).Sized(
                    70
                ),
                new Widget("Count", new Label("1 250", 56) { OutlineWidth = 0.1f }).Sized(170, 70)
            ).Pinned(Anchor.TopRight, -50, -50);

            var faded = new Widget(
                "Locked",
                new CanvasGroup { Interactable = false },
                new Image("ui/card-light") { DrawMode = DrawMode.Sliced },
                new Widget("Text", new Label("Скоро: мир 2", 44) { Color = Color.Hex(0x182B58) }).Filling()
            )
                .Sized(400, 150)
                .Pinned(Anchor.TopRight, -50, -170);
            // Puts half-transparent drawing into the comparison.
            faded.Opacity = 0.45f;

            // Nine cards of 170 with gaps of 24 are 1722 wide, more than the shelf's 1060, so the
            // strip has something to scroll. Even cards are dark with white numbers, odd ones
            // light with dark numbers.
            var cards = Enumerable
                .Range(1, 9)
                .Select(number =>
                    new Widget(
                        $"Card{number}",
                        new Button(),
                        new Image(number % 2 == 0 ? "ui/card-dark" : "ui/card-light") { DrawMode = DrawMode.Sliced },
                        new Widget(
                            "Number",
                            new Label($"{number}", 72) { Color = Color.Hex(number % 2 == 0 ? 0xFFFFFF : 0x182B58) }
                        ).Filling()
                    ).Sized(170, 190)
                )
                .ToArray();
            var content = new Widget("Content", Stack.Row(24)).With(cards);
            // Opens on card 4, whose middle lies 3 * 194 + 85 = 667 along the content. The shelf
            // then spans 137 to 1197, so cards 1 and 7 lie across its edges.
            var strip = new SnapList(content) { FirstFocusPoint = cards[3] };
            strip.FocusPoints.AddRange(cards);
            // The points were added to the list in place, so the strip has to be told to work them
            // out again.
            strip.MarkPointsDirty();
            var shelf = new Widget("Strip", strip, content).Sized(1060, 220).Pinned(Anchor.BottomRight, -50, 420);

            // The sentence is a Russian pangram, so it tries every letter of the alphabet. The box
            // ends 390 above the bottom edge, 30 below the shelf.
            var words = new Widget(
                "Words",
                new Label("Съешь же ещё этих мягких французских булок, да выпей чаю.", 44) { Wraps = true },
                new Shadow { Offset = new Vector2(3, -3) }
            )
                .Sized(1060, 120)
                .Pinned(Anchor.BottomRight, -50, 270);

            // The dropdown comes last, so that its open list lies over the widgets before it.
            return new Canvas("Canvas", settings, buttons, coins, faded, shelf, words, language);
        }

        /// <summary>
        /// With a padding of zero the widget takes exactly the size of its children, which is why
        /// those that use it alone set no size. It returns the stack so that it can be called
        /// inside a list of parts.
        /// </summary>
        private static Stack Hugging(Stack stack)
        {
            stack.FitPadding = Vector2.Zero;
            return stack;
        }

        /// <summary>
        /// The mark goes both to the toggle, which shows or hides it, and into the box, where it is
        /// drawn. A row is 64 + 20 + 360 = 444 wide.
        /// </summary>
        private static Widget Choice(string text, ToggleGroup? group, bool on)
        {
            var mark = new Widget(
                "Mark",
                new Label("\ue5ca", 48) { Font = Font.Icons, Color = Color.Hex(0x7BE338) }
            ).Filling();
            var toggle = new Toggle(group) { Mark = mark, IsOn = on };
            return new Widget(
                text,
                Hugging(Stack.Row(20)),
                new Widget("Box", toggle, new Image("ui/button-grey") { DrawMode = DrawMode.Sliced }, mark).Sized(64),
                new Widget("Text", new Label(text, 40) { Alignment = Anchor.Left }).Sized(360, 64)
            );
        }

        /// <summary>
        /// The ring is a fixed part of the one button that asks for it and does not follow any real
        /// focus.
        /// </summary>
        private static Widget Pressable(string text, string sprite, bool focused) =>
            new Widget(
                text,
                new Button(),
                new Image(sprite) { DrawMode = DrawMode.Sliced },
                new Shadow(),
                new Widget("Text", new Label(text, 40) { OutlineWidth = 0.1f }).Filling()
            )
                .Sized(260, 100)
                .With(focused ? new Outline(Sprite.Named("ui/focus")) : null);
    }
}
