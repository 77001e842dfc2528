/*
 * Builds the SVG as text, back to front: grid and axis labels, then the milestone bars, then one
 * line and legend entry per run. Later elements cover earlier ones, so the order of the loops
 * matters. All positions go through X, which is logarithmic in hours, and Y, which is linear in
 * floors; the helpers inside Draw only format what they are given.
 */
using System.Text;
using static System.FormattableString;

namespace Tessarine.Tools.Playthrough;

/// <summary>Draws best floor against time as an SVG, with a bar for each milestone's window.</summary>
public static class PaceChart
{
    private const int Width = 900;
    private const int Height = 560;
    private const int Left = 70;
    private const int Right = Width - 70;
    private const int Top = 30;
    private const int Bottom = Height - 60;
    private const int TopFloor = 1300;
    private const double FirstHour = 0.05;
    private const double LastHour = 500;

    private static readonly double[] HourMarks = [0.1, 0.3, 1, 3, 10, 30, 100, 300];
    private static readonly string[] Inks = ["#1f6fb2", "#c8501e", "#7a3fa0", "#555555", "#b08900", "#c2337a"];

    public static string Draw(IEnumerable<(string Name, Journal Journal)> runs)
    {
        var svg = new StringBuilder();
        Add($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">""");
        Add($"<style>text {{ font: 14px sans-serif }}</style>");
        Add($"""<rect width="{Width}" height="{Height}" fill="white"/>""");
        for (var floor = 0; floor <= TopFloor; floor += 100)
        {
            Line(Left, Y(floor), Right, Y(floor), "#e6e6e6", 1);
            Text(Left - 8, Y(floor) + 5, $"{floor}", "end");
        }

        foreach (var hours in HourMarks)
        {
            Line(X(hours), Top, X(hours), Bottom, "#e6e6e6", 1);
            Text(X(hours), Bottom + 22, Invariant($"{hours}"), "middle");
        }

        Text((Left + Right) / 2, Height - 12, "hours of running game (logarithmic); green bars are the targets", "middle");
        Text(Left - 8, Top - 14, "floor", "end");
        foreach (var target in Milestone.All)
        {
            Line(X(target.Earliest), Y(target.Floor), X(target.Latest), Y(target.Floor), "#9ad3a5", 9);
            // The minimum lifts the label of a low floor off the bottom edge. For floor 11 the bar
            // lies at about 496, so the label would sit at 500, and it goes to 478 instead.
            Text(X(target.Latest) + 6, Math.Min(Y(target.Floor) + 4, Bottom - 22), target.Name, "start");
        }

        foreach (var (index, (name, journal)) in runs.Index())
        {
            // Inks repeat after the sixth run, while the legend moves down 22 units for each one:
            // 80, 102, 124.
            var (ink, legendY) = (Inks[index % Inks.Length], Top + 50 + (22 * index));
            // Earlier entries are left out because X would clamp them all to the left edge and
            // draw them as a vertical stroke.
            var points = journal.Floors.Where(entry => entry.Hours >= FirstHour)
                .Select(entry => Invariant($"{X(entry.Hours):0.#},{Y(entry.Floor):0.#}"));
            Add($"""<polyline fill="none" stroke="{ink}" stroke-width="2" points="{string.Join(' ', points)}"/>""");
            Line(Left + 20, legendY, Left + 50, legendY, ink, 3);
            // Text puts its string into the markup as it is, so a name with "&" or "<" has to be
            // escaped before it gets there.
            Text(Left + 58, legendY + 5, System.Security.SecurityElement.Escape(name), "start");
        }

        return svg.Append("</svg>\n").ToString();

        // Taking a FormattableString delays the formatting until the invariant culture is applied.
        // With a plain string, a decimal comma could already be in the coordinates.
        void Add(FormattableString element) => svg.Append(Invariant(element)).Append('\n');

        void Line(double x1, double y1, double x2, double y2, string ink, int width) =>
            Add($"""<path d="M{x1:0.#} {y1:0.#}L{x2:0.#} {y2:0.#}" stroke="{ink}" stroke-width="{width}"/>""");

        void Text(double x, double y, string text, string anchor) =>
            Add($"""<text x="{x:0.#}" y="{y:0.#}" text-anchor="{anchor}">{text}</text>""");
    }

    /// <summary>
    /// Equal ratios of hours take equal widths: 0.05 hours lies at 70, 5 hours at 450 and 500 hours
    /// at 830. The clamp keeps zero hours from reaching the logarithm and later hours from leaving
    /// the chart.
    /// </summary>
    private static double X(double hours) =>
        double.Lerp(Left, Right, Math.Log(Math.Clamp(hours, FirstHour, LastHour) / FirstHour) / Math.Log(LastHour / FirstHour));

    /// <summary>
    /// SVG counts y downwards, so floor 0 maps to Bottom and floor 650 to 265, halfway up. The cast
    /// prevents an integer division.
    /// </summary>
    private static double Y(int floor) => double.Lerp(Bottom, Top, (double)floor / TopFloor);
}
