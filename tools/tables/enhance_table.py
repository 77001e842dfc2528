#!/usr/bin/env python3
"""Writes content/tables/enhanceData.json: the price and chance of enhancing a painload item at each level."""
from table_file import write

FIRST, LAST = 23, 235


def row(level):
    step = level - FIRST
    # A failure costs a level, so the chance has to stay above a half for an item to climb at all.
    # The first step is sure: an item that fell below it could never be enhanced again.
    chance = 100 if step == 0 else round(95 - 15 * (step / (LAST - FIRST)) ** 0.7)
    return {"lv": level, "gem": 6 + step // 50, "infinityGem": 1 + step // 60, "chance": chance}


write("enhanceData", [row(level) for level in range(FIRST, LAST + 1)])
