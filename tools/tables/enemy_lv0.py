#!/usr/bin/env python3
"""Writes content/balance/Lv0.csv: the enemies of the first difficulty, one line for each small stage.

The curve starts with a sure win for a new hero and ends just below the formula of difficulty 1.
"""
import pathlib

from table_file import between

FLOORS = 100
SMALL_STAGES = 10

# The attack at the end of a floor. The first ten floors hardly grow, so that a hero who has only played the tutorial
# meets the first boss within a quarter of an hour; from there the curve steepens towards difficulty 1.
ATTACK = {0: 26, 10: 52, 30: 500, 60: 2600, 100: 6390}

# Each column for one point of attack, as in the formula of difficulty 1.
DEFENCE = 7222 / 6390
HP = 180555 / 6390
ELEMENT = 5158 / 6390

# Attack and hit points of the tenth enemy.
ELITE = (1.77, 3.07)
BOSS = (1.9, 4.14)


def row(floor, small_stage):
    line = SMALL_STAGES * (floor - 1) + small_stage
    attack = between(ATTACK, FLOORS * (line - 1) / (FLOORS * SMALL_STAGES - 1))
    fierce, tough = (1, 1) if small_stage < SMALL_STAGES else ELITE if floor % 10 else BOSS
    values = attack * DEFENCE, attack * HP * tough, attack * fierce, attack * ELEMENT * fierce
    return ",".join(str(value) for value in (line, *map(round, values)))


rows = [row(floor, small) for floor in range(1, FLOORS + 1) for small in range(1, SMALL_STAGES + 1)]
target = pathlib.Path(__file__).resolve().parents[2] / "content/balance/Lv0.csv"
target.write_text("\n".join(["stage,defence,hp,atp,element", *rows]) + "\n")
