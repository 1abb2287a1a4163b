/*
 * Apply writes the eased value between the keyframes around a time; Begin must run first, to
 * replace a NaN start.
 */
namespace Quirkvat.Engine;

/// <summary>One number over time. Before its first keyframe and after its last, it holds their values.</summary>
internal sealed class Track(Func<float>? read, Action<float> write, Keyframe[] keys)
{
    /// <summary>
    /// Kept because Begin overwrites the NaN, yet must read afresh next time.
    /// </summary>
    private readonly bool _startsFromCurrent = float.IsNaN(keys[0].Value);

    public void Begin()
    {
        if (_startsFromCurrent)
            keys[0] = keys[0] with { Value = read?.Invoke() ?? 0 };
    }

    public void Apply(float time)
    {
        int next = 0;
        // Among equal times the last key wins, so the division below never meets zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
        {
            write(keys[Math.Max(next - 1, 0)].Value);
            return;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        write(from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
