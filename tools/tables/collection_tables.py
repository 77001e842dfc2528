#!/usr/bin/env python3
"""Writes the tables of pets, skins and buffs that follow a formula into content/tables."""
from table_file import between, write

LEVELS = 32
BUFF_LEVELS = 20


def tidy(value):
    value = round(value, 1)
    return int(value) if value == int(value) else value


def linear(first, step):
    """Percentages grow by the same step at every level."""
    return lambda level: tidy(first + step * (level - 1))


def rising(first, eleventh, sixteenth, last):
    """The first rare boxes give level 11 and a fortnight of play about 16, while the hero's own figures grow beyond measure."""
    return lambda level: round(between({1: first, 11: eleventh, 16: sixteenth, LEVELS: last}, level))


def each(names, curve):
    return dict.fromkeys(names.split(), curve)


SKILLS = {
    **each("increaseATP allElement increaseDEF", rising(7, 37, 150, 400)),
    "increaseHP": rising(7, 37, 80, 160),
    "criticalDam": rising(14, 74, 300, 800),
    "criticalRate": linear(2.5, 0.5),
    "berserk": rising(28, 148, 600, 1600),
    "defender": rising(14, 74, 300, 800),
    "avoidHeal": linear(0.9, 0.1),
    "allResistance": linear(4.5, 0.5),
    "hpDrain": linear(0.8, 0.2),
    **each("strength dex intelligent stamina", rising(8, 60, 400_000, 100_000_000)),
    "allStat": rising(3, 24, 160_000, 40_000_000),
    "allSkill": rising(2, 30, 200_000, 50_000_000),
    **each("fireElement waterElement earthElement windElement", rising(6, 30, 4_000, 200_000)),
    **each("reduceEnemyFire reduceEnemyWater reduceEnemyEarth reduceEnemyWind", linear(4, 1)),
}
PET_LIMITS = {"criticalRate": 20, "avoidHeal": 5, "allResistance": 25, "hpDrain": 8}
SKIN_SKILLS = {**SKILLS, "allAttack": linear(0.8, 0.2), "avoid": linear(2.6, 0.4), "frozenAttack": linear(2.6, 0.4)}

# What each coin spent on a buff gives, so that the hero grows as the collection does.
BUFFS_BY_COIN = {"increaseATP": 1.5, "increaseDEF": 2.5, "allElement": 2.5, "criticalDam": 3, "increaseHP": 0.6}

# What one level of the other buffs gives.
BUFFS_BY_LEVEL = {
    "avoidHeal": 0.1, "increaseEssence": 2, "hpDrainResistance": 2, "allResistance": 0.5, "criticalRate": 0.5,
}


def by_level(curves):
    return [{name: curve(level) for name, curve in curves.items()} for level in range(1, LEVELS + 1)]


def buff_rows():
    """All ten buffs cost 4,200 coins and a full collection earns 3,555, so a slot always means a choice."""
    used = 0
    for level in range(1, BUFF_LEVELS + 1):
        used += 2 * level
        yield {
            "needCoin": 2 * level,
            "usedCoin": used,
            **{name: tidy(step * used) for name, step in BUFFS_BY_COIN.items()},
            **{name: tidy(step * level) for name, step in BUFFS_BY_LEVEL.items()},
        }


write("petSkillValue", [{name: PET_LIMITS.get(name, 0) for name in SKILLS}, *by_level(SKILLS)])
write("skinSkillValue", by_level(SKIN_SKILLS))
write("petSkinBuff", buff_rows())
