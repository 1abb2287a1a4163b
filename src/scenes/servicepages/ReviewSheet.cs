/*
 * Builds a page on which the player picks one to five stars and sends the number, or declines and
 * sends null. Build makes one instance per page; its Describe lays out the stars, and a press on a
 * star runs Give, which sets the lights, the verdict and the mascot's mouth from that one number.
 * The send button starts disabled and Give enables it, so a rating has been chosen before one is
 * sent.
 */
namespace Quirkvat.Scenes;

/// <summary>Asks for one to five stars, from a mascot who takes them to heart.</summary>
internal sealed class ReviewSheet
{
    /// <summary>
    /// Indexed by the number of stars minus one, so the order runs from worst to best; its length
    /// also sets how many stars are laid out.
    /// </summary>
    private static readonly (string Verdict, string Mouth)[] Ratings =
    [
        ("Back to the drawing board", "mouth-sad"),
        ("Needs more testing", "mouth-sad"),
        ("A fair result", "mouth-oh"),
        ("Very promising", "mouth-smile"),
        ("A breakthrough!", "mouth-grin"),
    ];

    private readonly Page _page = new("ReviewPage", 1060, 720);
    private readonly Blob _mascot = new(170, "mouth-smile", "eye-happy", new Vector2(0, -0.6f));
    private readonly Widget _verdict = Caption("How do you like Quirkvat?", 900, 44);
    private readonly Widget _send = IconTextButton("Agree", Tone.Green, Icons.SEND, "Send", 340);
    private readonly List<Widget> _lights = [];
    private int _given;

    public static Page Build(Action<int?> closed) => new ReviewSheet().Describe(closed);

    private Page Describe(Action<int?> closed)
    {
        // The spread runs Star at once and in ascending order, so _lights[i] belongs to star i +
        // 1, as Give expects.
        Widget[] stars = [.. Enumerable.Range(1, Ratings.Length).Select(Star)];
        _send.Get<Button>().Interactable = false;
        _mascot.Body.Moving(body => new Clip().Squash(body, Motion.Swing(1, 1.05f, 2)).Looped());
        _page
            .Popup.Titled("Peer review")
            .Holding(_mascot.Widget.At(0, 175), _verdict.At(0, 25), Well(900, 200, Row(22, stars)).At(0, -140))
            .WithButtons(_page.Declining("Not now", () => closed(null)), _page.Answering(_send, () => closed(_given)));
        _page.Focus.MoveTo(stars[stars.Length / 2]);
        return _page;
    }

    private Widget Star(int count)
    {
        var light = Picture("icons/star", 132).Hidden().Moving(star => new Clip().PopIn(star));
        _lights.Add(light);
        var star = new Widget($"Star{count}", Picture("icons/star-empty", 132), light).Sized(144).Pressable();
        return _page.Focus.Stop(star, shadow: 0).OnClick(() => Give(count));
    }

    private void Give(int count)
    {
        _given = count;
        // Switches lights off as well as on: after four stars, a press on the second darkens
        // indexes 2 and 3.
        foreach (var (index, light) in _lights.Index())
            light.Active = index < count;
        var (verdict, mouth) = Ratings[count - 1];
        _verdict.Get<Label>().Text = verdict;
        _mascot.Mouth(mouth)();
        Hub.Sound?.PlaySoundByEnum(SoundFx.StarGained);
        _send.Get<Button>().Interactable = true;
        _page.Focus.MoveTo(_send);
    }
}
