#!/usr/bin/env python3
"""Writes the tables of pets, skins, buffs and essence that follow a formula into content/tables."""
import json
from pathlib import Path

TABLES = Path(__file__).resolve().parents[2] / "content" / "tables"
LEVELS = 32
BUFF_LEVELS = 20


def write(name, rows):
    lines = ",\n".join("  " + json.dumps(row) for row in rows)
    (TABLES / f"{name}.json").write_text(f"[\n{lines}\n]\n")


def tidy(value):
    value = round(value, 1)
    return int(value) if value == int(value) else value


def linear(first, step):
    """Percentages grow by the same step at every level."""
    return lambda level: tidy(first + step * (level - 1))


def steep(first, step, last):
    """Flat bonuses have to keep up with items, whose values grow with the square of their level."""
    rise = last - first - step * (LEVELS - 1)
    return lambda level: round(first + step * (level - 1) + rise * ((level - 1) / (LEVELS - 1)) ** 3.2)


def each(names, curve):
    return dict.fromkeys(names.split(), curve)


SKILLS = {
    **each("increaseATP allElement", linear(7, 3)),
    **each("increaseDEF increaseHP", linear(7, 3)),
    "criticalDam": linear(14, 6),
    "criticalRate": linear(2.5, 0.5),
    "berserk": linear(28, 12),
    "defender": linear(14, 6),
    "avoidHeal": linear(0.9, 0.1),
    "allResistance": linear(4.5, 0.5),
    "hpDrain": linear(0.8, 0.2),
    **each("strength dex intelligent stamina", steep(8, 4, 16000)),
    "allStat": steep(3, 2, 6400),
    "allSkill": steep(2, 1, 1600),
    **each("fireElement waterElement earthElement windElement", steep(6, 3, 6000)),
    **each("reduceEnemyFire reduceEnemyWater reduceEnemyEarth reduceEnemyWind", linear(4, 1)),
}
PET_LIMITS = {"criticalRate": 20, "avoidHeal": 5, "allResistance": 25, "hpDrain": 8}
SKIN_SKILLS = {**SKILLS, "allAttack": linear(0.8, 0.2), "avoid": linear(2.6, 0.4), "frozenAttack": linear(2.6, 0.4)}

# What one level of each buff gives.
BUFFS = {
    "increaseATP": 3, "increaseDEF": 3, "allElement": 3, "criticalDam": 6, "increaseHP": 3,
    "avoidHeal": 0.1, "increaseEssence": 2, "hpDrainResistance": 2, "allResistance": 0.5, "criticalRate": 0.5,
}

# What an item of level 0 is worth, by grade.
ESSENCE = {"nomal": 2, "magic": 4, "rare": 8, "set": 24, "legend": 40, "epic": 200, "myth": 1000}
TOP_ITEM_LEVEL = 200
COLLECTORS = 130


def by_level(curves):
    return [{name: curve(level) for name, curve in curves.items()} for level in range(1, LEVELS + 1)]


def buff_rows():
    """All ten buffs cost 4,200 coins and a full collection earns 3,555, so a slot always means a choice."""
    used = 0
    for level in range(1, BUFF_LEVELS + 1):
        used += 2 * level
        yield {"needCoin": 2 * level, "usedCoin": used, **{name: tidy(step * level) for name, step in BUFFS.items()}}


def essence_growth(level):
    """A stat level costs the square of that level, so essence has to grow faster than an item's power."""
    return 1 + level + 0.25 * level**2 + 0.002 * level**3


write("petSkillValue", [{name: PET_LIMITS.get(name, 0) for name in SKILLS}, *by_level(SKILLS)])
write("skinSkillValue", by_level(SKIN_SKILLS))
write("petSkinBuff", buff_rows())
write("essenceValue", [{grade: round(worth * essence_growth(level)) for grade, worth in ESSENCE.items()}
                       for level in range(TOP_ITEM_LEVEL + 1)])
write("essenceCollect", [{"count": count, "value": round(count + 0.05 * count**2 + 0.00002 * count**4.3)}
                         for count in range(1, COLLECTORS + 1)])
