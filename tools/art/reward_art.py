#!/usr/bin/env python3
"""Draws the lucky wheel of the welfare hub. Each prize's sector is centred where the wheel's stop angle puts it under
the pointer: a stop angle of a degrees turns the wheel a degrees anticlockwise, so its sector is drawn a degrees
clockwise from the top."""
import math
import os

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, "..", "..", "content", "art", "ui", "rewards")

# (centre, clockwise from the top, fill, label) in the order of the wheel; keep in step with the wheel's stop angles.
SECTORS = [(0, "#1f6f8b", "50"), (76, "#2a8f86", "100"), (140, "#7f4ccf", "150"), (220, "#c9566d", "skin")]
RADIUS = 230


def point(angle, radius):
    rad = math.radians(angle)
    return radius * math.sin(rad), -radius * math.cos(rad)


def bounds():
    centres = [centre for centre, _, _ in SECTORS]
    edges = []
    for i, centre in enumerate(centres):
        following = centres[(i + 1) % len(centres)] + (360 if i == len(centres) - 1 else 0)
        edges.append((centre + following) / 2)
    return [(edges[i - 1] - (360 if i == 0 else 0), edges[i]) for i in range(len(centres))]


def wheel():
    parts = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="-256 -256 512 512" data-resolution="1">',
             f'  <circle r="250" fill="#0b2a3a" stroke="#5ff2d0" stroke-width="8"/>']
    for (start, end), (centre, fill, label) in zip(bounds(), SECTORS):
        x0, y0 = point(start, RADIUS)
        x1, y1 = point(end, RADIUS)
        large = 1 if end - start > 180 else 0
        parts.append(f'  <path d="M0 0L{x0:.1f} {y0:.1f}A{RADIUS} {RADIUS} 0 {large} 1 {x1:.1f} {y1:.1f}z" '
                     f'fill="{fill}" stroke="#d9fff6" stroke-width="4" stroke-linejoin="round"/>')
        cx, cy = point(centre, RADIUS * 0.68)
        if label == "skin":
            parts.append(f'  <g transform="translate({cx:.1f} {cy:.1f}) rotate({centre})">'
                         '<circle r="34" fill="#5ff2d0" stroke="#fff" stroke-width="5"/>'
                         '<circle cx="-11" cy="-6" r="6" fill="#082a36"/><circle cx="11" cy="-6" r="6" fill="#082a36"/>'
                         '<path d="M-14 10q14 12 28 0" fill="none" stroke="#082a36" stroke-width="5" stroke-linecap="round"/></g>')
        else:
            gems = {"50": 1, "100": 2, "150": 3}[label]
            for g in range(gems):
                gx, gy = point(centre + (g - (gems - 1) / 2) * 14, RADIUS * 0.7)
                parts.append(f'  <g transform="translate({gx:.1f} {gy:.1f}) rotate({centre}) scale(0.9)">'
                             '<path d="M-15-21H15L27-6 0 26-27-6z" fill="#a35cf5" stroke="#f3e2ff" stroke-width="4" '
                             'stroke-linejoin="round"/><path d="M-10-6H10L0 26z" fill="#c48cff"/></g>')
    for i in range(24):
        x, y = point(i * 15, 240)
        parts.append(f'  <circle cx="{x:.1f}" cy="{y:.1f}" r="5" fill="#ffd45c"/>')
    parts.append('  <circle r="44" fill="#0b2a3a" stroke="#ffd45c" stroke-width="8"/>')
    parts.append('  <circle r="18" fill="#ffd45c"/>')
    parts.append('</svg>')
    return "\n".join(parts) + "\n"


def highlight(index):
    """The light over one sector, drawn in the wheel's own frame so that it lies exactly on its sector."""
    start, end = bounds()[index]
    x0, y0 = point(start, RADIUS)
    x1, y1 = point(end, RADIUS)
    large = 1 if end - start > 180 else 0
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="-256 -256 512 512" data-resolution="1">\n'
            f'  <path d="M0 0L{x0:.1f} {y0:.1f}A{RADIUS} {RADIUS} 0 {large} 1 {x1:.1f} {y1:.1f}z" fill="#fff6d6" '
            f'fill-opacity="0.28" stroke="#ffd45c" stroke-width="12" stroke-linejoin="round"/>\n'
            '</svg>\n')


POINTER = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -48 80 96" data-resolution="2">
  <path d="M0 44L-26-14A28 28 0 1 1 26-14z" fill="#ffd45c" stroke="#fff6d6" stroke-width="5" stroke-linejoin="round"/>
  <circle cy="-18" r="10" fill="#082a36"/>
</svg>
"""

DOT = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-16 -16 32 32" data-resolution="2">
  <circle r="12" fill="#ff4f5e" stroke="#fff" stroke-width="4"/>
</svg>
"""

if __name__ == "__main__":
    os.makedirs(OUT, exist_ok=True)
    for name, text in (("wheel", wheel()), ("pointer", POINTER), ("dot", DOT)):
        with open(os.path.join(OUT, f"{name}.svg"), "w") as file:
            file.write(text)
    for index in range(len(SECTORS)):
        with open(os.path.join(OUT, f"sector-{index}.svg"), "w") as file:
            file.write(highlight(index))
