"""What the generators of content/tables share."""
import json
from pathlib import Path

TABLES = Path(__file__).resolve().parents[2] / "content" / "tables"


def write(name, rows):
    lines = ",\n".join("  " + json.dumps(row) for row in rows)
    (TABLES / f"{name}.json").write_text(f"[\n{lines}\n]\n")


def between(anchors, x):
    """Grows by a constant factor from each anchor to the next."""
    points = sorted(anchors.items())
    for (x0, y0), (x1, y1) in zip(points, points[1:]):
        if x <= x1:
            return y0 * (y1 / y0) ** ((x - x0) / (x1 - x0))
    return points[-1][1]


def rounded(value):
    """Three significant digits."""
    return round(float(f"{value:.3g}"))
