#!/usr/bin/env python3
"""Writes content/tables/summonerData.json. Each level is as strong as the field 20 floors further on."""
from table_file import between, rounded, write

LEVELS = 50
FLOORS_PER_LEVEL = 20
# A little less than a floor boss, because next to none of the hero's element damage reaches a summoner.
HEALTH_FACTOR = 3.5
# The field's health dips where the Road of Glory begins; a summoner's must not.
LEAST_HEALTH_GROWTH = 1.2
# What ten seals buy, by the highest level: at most some twenty minutes of the field's income for a full win.
ESSENCE = {1: 6_000, 15: 150_000, 25: 1_500_000, 40: 6_000_000, 50: 10_000_000}

# From Nightmare on: floors, floors already behind, growth per floor, then an ordinary enemy's attack, element, defence, health.
STRETCHES = [
    (300, 200, 1.025, (6390, 5158, 7222, 180555)),
    (500, 0, 1.0265, (1299613539, 1049046421, 1468827696, 36721709319)),
    (200, 0, 1.028, (621285303293259, 501500718699186, 1404357577402710, 8250829254018600)),
]


def field_enemy(floor):
    """The stats of an ordinary enemy, counting floors from the first of Nightmare."""
    for floors, behind, growth, stats in STRETCHES:
        if floor <= floors:
            return [stat * growth ** (behind + floor) for stat in stats]
        floor -= floors
    raise ValueError("The field has no such floor.")


def row(level, health_before):
    floor = 1 + FLOORS_PER_LEVEL * (level - 1)
    attack, element, defence, health = field_enemy(floor)
    full_win = 100 + 40 * (level - 1)
    shares = {"20%": 10, "40%": 20, "60%": 40, "80%": 60, "100%": 100}
    return {
        "stage": floor,
        "lv": level,
        "atp": rounded(attack),
        "defence": rounded(defence),
        "hp": rounded(max(health * HEALTH_FACTOR, health_before * LEAST_HEALTH_GROWTH)),
        "element": rounded(element),
        **{column: full_win * share // 100 for column, share in shares.items()},
        "essence": rounded(between(ESSENCE, level)),
    }


if __name__ == "__main__":
    rows = []
    for level in range(1, LEVELS + 1):
        rows.append(row(level, rows[-1]["hp"] if rows else 0))
    write("summonerData", rows)
