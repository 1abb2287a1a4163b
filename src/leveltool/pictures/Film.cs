namespace Quirkvat.LevelTool;

/// <summary>Saves frames of a run as the player would see them, each named after its time.</summary>
internal sealed class Film(Playthrough run, string folder, float[]? times)
{
    private const int UsualInterval = 2;

    private readonly Queue<float> _due = new(
        times is [_, ..]
            ? times.Order()
            : Enumerable.Range(1, (int)Playthrough.LongestRun / UsualInterval).Select(i => (float)i * UsualInterval)
    );

    public void Shoot()
    {
        while (_due.TryPeek(out float time) && run.Seconds >= time)
            FrameFile.Save(Path.Combine(folder, $"{_due.Dequeue():000.00}.png"));
    }
}
