/*
 * Interpolates a value over a clip from keys whose times are fractions of its length. The
 * constructor turns the keys into parallel arrays of times, values and slopes, and At evaluates a
 * cubic between the two keys round the given fraction. Nothing changes after construction.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace TitanLane.Desktop.Art;

/// <summary>The course of one channel of one part over a clip.</summary>
public sealed class Track
{
    readonly float[] times;
    readonly float[] values;
    readonly float[] slopes;

    /// <summary>
    /// A list is spread evenly, so three keys fall at 0, .5 and 1; an object gives its own times
    /// and is sorted by them; a bare number is a single key.
    /// </summary>
    public Track(int slot, JsonNode keys, bool loop)
    {
        Slot = slot;
        (float Time, float Value)[] pairs = keys switch
        {
            JsonArray list => [.. list.Select((key, i) => (i / Math.Max(1f, list.Count - 1), (float)key!))],
            JsonObject map =>
                [.. map.Select(key => (float.Parse(key.Key, CultureInfo.InvariantCulture), (float)key.Value!)).Order()],
            _ => [(0, (float)keys)],
        };
        if (pairs.Length == 0)
            throw new ArtException("a track has no keys");
        times = [.. pairs.Select(pair => pair.Time)];
        values = [.. pairs.Select(pair => pair.Value)];
        // Equal slopes reduce the cubic to a straight line, so a list of two runs evenly, while an
        // object with two keys is eased.
        slopes = keys is JsonArray { Count: 2 } ? [Rise(0), Rise(0)] : EasedSlopes(loop);
    }

    /// <summary>Where the value goes in a pose: see <see cref="Channels"/>.</summary>
    public int Slot { get; }

    public float At(float fraction)
    {
        if (fraction <= times[0])
            return values[0];
        if (fraction >= times[^1])
            return values[^1];

        // The checks above ensure that a later key exists, so the search ends within the array.
        int i = 0;
        while (times[i + 1] < fraction)
            i++;
        float span = times[i + 1] - times[i], t = (fraction - times[i]) / span, u = 1 - t;
        return float.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t))
            + span * t * u * (slopes[i] * u - slopes[i + 1] * t);
    }

    float Rise(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);

    /// <summary>The motion rests where it turns round and flows through the other keys, never overshooting.</summary>
    float[] EasedSlopes(bool loop)
    {
        float[] result = new float[times.Length];
        for (int i = 1; i < result.Length - 1; i++)
            result[i] = Between(Rise(i - 1), Rise(i));
        if (loop && result.Length > 2)
            result[0] = result[^1] = Between(Rise(result.Length - 2), Rise(0));
        return result;

        // The harmonic mean stays below twice the gentler rise: 1 and 3 give 1.5. Rises of
        // opposite sign, or a flat one, give 0.
        static float Between(float before, float after) =>
            before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
