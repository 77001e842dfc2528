#!/usr/bin/env python3
"""Writes essenceValue and essenceCollect, which set the pace of the whole game; docs/balance.md says how."""
from table_file import between, rounded, write

# What a normal item is worth, by its level. Difficulty 0 drops only level 0. Early on a new player's normal and magic
# items all turn into essence, but a player who wears and spends every minute gains most from drops, so the first
# difficulty pays more by the collectors than by its items. The tutorial's old sword is worth less than the five
# essence that the tutorial hands over for it.
NORMAL_ITEM = {
    0: 4, 1: 4.69, 2: 11, 6: 38, 10: 130, 14: 600, 18: 2_800, 23: 5_000,
    45: 8_000, 65: 22_000, 85: 140_000, 105: 1_200_000, 125: 22_000_000, 160: 40_000_000, 185: 70_000_000,
}
# The best of these must fit 32 bits, and so must two legends, which is what a doubled gift pays.
GRADES = {"nomal": 1, "magic": 2, "rare": 4, "set": 6, "legend": 8, "epic": 16, "myth": 16}
TOP_ITEM_LEVEL = 236

# What the collectors gather in ten seconds, by their number. The first nine carry a player who spends once an hour
# through difficulty 0: they gather as much for one who looks in rarely as for one who plays on. Their store holds
# 2,100,000,000: a night of the last row.
COLLECTORS = {
    1: 18, 5: 50, 10: 55, 15: 60, 25: 150, 35: 450, 45: 2_200, 55: 12_000, 65: 16_000, 85: 130_000, 100: 500_000, 130: 700_000,
}

write("essenceValue", [{grade: rounded(between(NORMAL_ITEM, level)) * worth for grade, worth in GRADES.items()}
                       for level in range(TOP_ITEM_LEVEL + 1)])
write("essenceCollect", [{"count": count, "value": rounded(between(COLLECTORS, count))}
                         for count in range(1, max(COLLECTORS) + 1)])
