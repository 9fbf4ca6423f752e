#!/usr/bin/env python3
"""Prints a mutation run's report as a table a file, the score, and every planted fault that no test caught."""
import json
import sys
from collections import Counter

CAUGHT = ("Killed", "Timeout")
MISSED = ("Survived", "NoCoverage")

report = json.load(open(sys.argv[1], encoding="utf-8"))
root = sys.argv[2] if len(sys.argv) > 2 else ""
totals = Counter()
survivors = []
print(f"{'file':60} {'caught':>7} {'missed':>7} {'score':>6}")
for path, file in sorted(report["files"].items()):
    counts = Counter(m["status"] for m in file["mutants"])
    caught = sum(counts[s] for s in CAUGHT)
    missed = sum(counts[s] for s in MISSED)
    if caught + missed == 0:
        continue
    totals.update(counts)
    name = path.split(root, 1)[-1] if root else path
    print(f"{name:60} {caught:7} {missed:7} {100 * caught / (caught + missed):5.1f}%")
    lines = open(path, encoding="utf-8").read().splitlines()
    for m in file["mutants"]:
        if m["status"] in MISSED:
            line = m["location"]["start"]["line"]
            code = lines[line - 1].strip() if line <= len(lines) else ""
            survivors.append(f"{name}:{line}  {m['status']}  {m['mutatorName']}: {m.get('replacement', '')[:60]!r}  | {code[:90]}")

caught = sum(totals[s] for s in CAUGHT)
missed = sum(totals[s] for s in MISSED)
score = 100 * caught / (caught + missed) if caught + missed else 0.0
print(f"{'all':60} {caught:7} {missed:7} {score:5.1f}%")
print()
print("Not caught:")
print("\n".join(survivors) if survivors else "  none")
print()
print(f"{caught} of {caught + missed} planted faults caught: {score:.1f}%")
