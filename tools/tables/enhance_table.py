#!/usr/bin/env python3
"""Writes content/tables/enhanceData.json: the price and chance of enhancing a painload item at each level."""
import json
from pathlib import Path

TABLE = Path(__file__).resolve().parents[2] / "content" / "tables" / "enhanceData.json"
FIRST, LAST = 23, 235


def row(level):
    step = level - FIRST
    # A failure costs a level, so the chance has to stay above a half for an item to climb at all.
    # The first step is sure: an item that fell below it could never be enhanced again.
    chance = 100 if step == 0 else round(90 - 32 * (step / (LAST - FIRST)) ** 0.7)
    return {"lv": level, "gem": 14 + step // 12, "infinityGem": 3 + step // 4, "chance": chance}


lines = ",\n".join("  " + json.dumps(row(level)) for level in range(FIRST, LAST + 1))
TABLE.write_text(f"[\n{lines}\n]\n")
