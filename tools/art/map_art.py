#!/usr/bin/env python3
"""Draws the campaign map's art: a backdrop for each chapter and the parts of the level buttons.

Run from the repository root: python3 tools/art/map_art.py. It writes content/art/map/*.svg, the same each time.
"""
import math
import random
from pathlib import Path

OUT = Path("content/art/map")
W, H = 1400, 1300  # one chapter's backdrop, with room to spare around the part the map scrolls over

CHAPTERS = {
    "laboratory": dict(dark="#0d2436", light="#3f8fa3", edge="#d5e8ee", accent="#5ff2d0", mid="#17415a", far="#1d5064"),
    "waterworks": dict(dark="#0a1433", light="#2f5fae", edge="#e2a669", accent="#53c8ff", mid="#142a5a", far="#1d3d7a"),
    "overgrowth": dict(dark="#12261a", light="#8fae5a", edge="#a9e05a", accent="#e6f77a", mid="#1d3d24", far="#3b5e33"),
    "core": dict(dark="#1a0b24", light="#a8445c", edge="#cfc6e6", accent="#ff9d4d", mid="#2e1336", far="#5a2344"),
}


def svg(view, body, resolution=1.0, extra=""):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{view}" data-resolution="{resolution}"{extra}>\n'
            + body + "\n</svg>\n")


def bubbles(rng, x0, x1, y0, y1, count, colour):
    out = []
    for _ in range(count):
        x, y, r = rng.uniform(x0, x1), rng.uniform(y0, y1), rng.uniform(3, 9)
        out.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.1f}" fill="none" stroke="{colour}" stroke-opacity=".5" stroke-width="2"/>')
    return "".join(out)


def ground(c, rng):
    # A dark floor along the bottom, with the chapter's bright edge, and a low ceiling of the same at the top.
    pts = [(-W / 2, 470)]
    for i in range(1, 9):
        pts.append((-W / 2 + i * W / 8, 470 + rng.uniform(-40, 40)))
    d = f"M{pts[0][0]:.0f} {pts[0][1]:.0f}" + "".join(
        f"Q{(a[0] + b[0]) / 2:.0f} {a[1] - 30:.0f} {b[0]:.0f} {b[1]:.0f}" for a, b in zip(pts, pts[1:]))
    floor = f'<path d="{d}V{H / 2}H{-W / 2}z" fill="#0b1420"/><path d="{d}" fill="none" stroke="{c["edge"]}" stroke-width="9" stroke-opacity=".8"/>'
    tiles = "".join(f'<path d="M{x} {500 + (x * 7) % 40}h60" stroke="#1b2a3a" stroke-width="6"/>' for x in range(-680, 700, 110))
    top = f'<path d="M{-W / 2} {-H / 2}H{W / 2}V-560Q{W / 4} -500 0 -548T{-W / 2} -540z" fill="#08101a" opacity=".9"/>'
    return floor + tiles + top


def laboratory(c, rng):
    parts = []
    for x in range(-620, 700, 260):  # far vats
        h = rng.uniform(380, 520)
        parts.append(f'<g opacity=".55"><rect x="{x - 60}" y="{300 - h}" width="120" height="{h}" rx="50" fill="{c["far"]}"/>'
                     f'<rect x="{x - 44}" y="{330 - h}" width="88" height="{h - 60}" rx="40" fill="{c["accent"]}" opacity=".35"/>'
                     f'{bubbles(rng, x - 36, x + 36, 340 - h, 260, 6, "#d6fbff")}</g>')
    for x in range(-560, 700, 380):  # near vats with frames
        parts.append(f'<g><rect x="{x - 22}" y="-420" width="44" height="90" fill="{c["mid"]}"/>'
                     f'<rect x="{x - 90}" y="-340" width="180" height="40" rx="10" fill="{c["mid"]}"/>'
                     f'<rect x="{x - 76}" y="-300" width="152" height="560" rx="64" fill="{c["accent"]}" opacity=".28"/>'
                     f'<rect x="{x - 54}" y="-290" width="22" height="540" rx="11" fill="#e8fffb" opacity=".18"/>'
                     f'<rect x="{x - 90}" y="260" width="180" height="70" rx="12" fill="{c["mid"]}"/>'
                     f'{bubbles(rng, x - 60, x + 60, -260, 240, 9, "#d6fbff")}</g>')
    for x in (-420, 0, 420):  # lamps with cones of light
        parts.append(f'<path d="M{x} -560V-470" stroke="#0b1420" stroke-width="5"/>'
                     f'<path d="M{x - 30} -450h60l-8 -22h-44z" fill="#2a3a48"/>'
                     f'<path d="M{x - 26} -450L{x - 240} 460H{x + 240}L{x + 26} -450z" fill="url(#beam)"/>'
                     f'<circle cx="{x}" cy="-448" r="9" fill="#fff7d6"/>')
    return "".join(parts)


def waterworks(c, rng):
    parts = []
    for x in range(-650, 700, 200):  # light shafts
        parts.append(f'<path d="M{x} -650h{rng.uniform(30, 70):.0f}l{rng.uniform(40, 120):.0f} 1300h-90z" fill="#9fdcff" opacity=".07"/>')
    for y in (-380, -120, 180):  # copper pipes across
        parts.append(f'<path d="M-700 {y}H700" stroke="#6e4428" stroke-width="46"/>'
                     f'<path d="M-700 {y - 12}H700" stroke="{c["edge"]}" stroke-width="8" stroke-opacity=".55"/>'
                     + "".join(f'<rect x="{x - 14}" y="{y - 30}" width="28" height="60" rx="5" fill="#8a5a34"/>' for x in range(-640, 700, 170)))
    for x in (-420, 160, 560):  # pumps
        parts.append(f'<g><rect x="{x - 80}" y="200" width="160" height="250" rx="24" fill="{c["mid"]}"/>'
                     f'<circle cx="{x}" cy="280" r="52" fill="#0b1a33" stroke="{c["edge"]}" stroke-width="8"/>'
                     f'<path d="M{x - 40} 280h80M{x} 240v80" stroke="{c["edge"]}" stroke-width="8" stroke-linecap="round"/>'
                     f'<rect x="{x - 30}" y="-120" width="60" height="330" fill="#6e4428"/></g>')
    for x in range(-640, 700, 95):  # kelp
        h = rng.uniform(140, 300)
        parts.append(f'<path d="M{x} 470C{x - 30} {470 - h / 3:.0f} {x + 30} {470 - 2 * h / 3:.0f} {x + rng.uniform(-20, 20):.0f} {470 - h:.0f}" '
                     f'fill="none" stroke="#1f9a86" stroke-width="12" stroke-linecap="round" opacity=".8"/>')
    parts.append(bubbles(rng, -680, 680, -520, 420, 40, "#d6fbff"))
    return "".join(parts)


def overgrowth(c, rng):
    parts = []
    for x in range(-700, 700, 280):  # broken greenhouse frames
        parts.append(f'<g opacity=".6" fill="none" stroke="{c["far"]}" stroke-width="14">'
                     f'<path d="M{x} 400V-200L{x + 140} -380L{x + 280} -200V400"/><path d="M{x} 0H{x + 280}M{x + 140} -380V400"/></g>'
                     f'<path d="M{x + 20} -190L{x + 130} -350L{x + 120} -250z" fill="#cfe8b8" opacity=".12"/>')
    for _ in range(9):  # roots hanging from above
        x = rng.uniform(-680, 680)
        parts.append(f'<path d="M{x:.0f} -650C{x + 60:.0f} -450 {x - 70:.0f} -330 {x + 20:.0f} -{rng.uniform(120, 260):.0f}" '
                     f'fill="none" stroke="#3a2a1a" stroke-width="{rng.uniform(8, 16):.0f}" stroke-linecap="round"/>')
    for x in range(-660, 700, 170):  # moss mounds
        parts.append(f'<ellipse cx="{x}" cy="455" rx="{rng.uniform(90, 140):.0f}" ry="{rng.uniform(40, 80):.0f}" fill="#2f6b2a"/>'
                     f'<ellipse cx="{x - 20}" cy="430" rx="50" ry="18" fill="{c["edge"]}" opacity=".25"/>')
    for _ in range(14):  # glowing fungi
        x, y = rng.uniform(-660, 660), rng.uniform(380, 440)
        parts.append(f'<circle cx="{x:.0f}" cy="{y - 30:.0f}" r="40" fill="url(#spore)"/>'
                     f'<path d="M{x - 3:.0f} {y:.0f}v-24h6v24z" fill="#e8f0c8"/>'
                     f'<path d="M{x - 18:.0f} {y - 22:.0f}q18 -26 36 0z" fill="{c["accent"]}"/>')
    return "".join(parts)


def core(c, rng):
    parts = []
    for x in (-460, 40, 520):  # coils
        rings = "".join(f'<ellipse cx="{x}" cy="{y}" rx="90" ry="22" fill="none" stroke="#b06a3a" stroke-width="10"/>' for y in range(-300, 200, 34))
        parts.append(f'<rect x="{x - 60}" y="-340" width="120" height="560" rx="20" fill="{c["mid"]}"/>{rings}'
                     f'<circle cx="{x}" cy="-360" r="44" fill="{c["accent"]}" opacity=".25"/><circle cx="{x}" cy="-360" r="18" fill="#ffe2c4"/>')
    for x in (-210, 290):  # turbines
        blades = "".join(f'<path d="M{x} 120L{x + 110 * math.cos(a):.0f} {120 + 110 * math.sin(a):.0f}" stroke="{c["far"]}" stroke-width="26" stroke-linecap="round"/>'
                         for a in (i * math.pi / 3 for i in range(6)))
        parts.append(f'<circle cx="{x}" cy="120" r="130" fill="#12061a" stroke="{c["edge"]}" stroke-width="6" stroke-opacity=".5"/>{blades}'
                     f'<circle cx="{x}" cy="120" r="26" fill="{c["edge"]}"/>')
    for _ in range(8):  # cables
        x0, x1 = rng.uniform(-700, 0), rng.uniform(0, 700)
        parts.append(f'<path d="M{x0:.0f} -560Q{(x0 + x1) / 2:.0f} {rng.uniform(-300, -100):.0f} {x1:.0f} -560" fill="none" stroke="#0e0612" stroke-width="9"/>')
    for x in range(-620, 700, 240):  # warning lights and stripes
        parts.append(f'<circle cx="{x}" cy="-500" r="34" fill="#ff6f59" opacity=".3"/><circle cx="{x}" cy="-500" r="12" fill="#ffb199"/>'
                     f'<path d="M{x - 60} 390h120v24h-120z" fill="#f2c94c"/>'
                     + "".join(f'<path d="M{x - 60 + k} 414l24 -24h14l-24 24z" fill="#14101a"/>' for k in range(0, 120, 30)))
    return "".join(parts)


def backdrop(name, c):
    rng = random.Random(name)
    defs = (f'<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{c["dark"]}"/>'
            f'<stop offset=".55" stop-color="{c["light"]}"/><stop offset="1" stop-color="{c["dark"]}"/></linearGradient>'
            f'<radialGradient id="haze" cy=".45" r=".6"><stop offset="0" stop-color="{c["light"]}" stop-opacity=".55"/>'
            f'<stop offset="1" stop-color="{c["light"]}" stop-opacity="0"/></radialGradient>'
            '<linearGradient id="beam" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff7d6" stop-opacity=".3"/>'
            '<stop offset="1" stop-color="#fff7d6" stop-opacity="0"/></linearGradient>'
            f'<radialGradient id="spore"><stop offset="0" stop-color="{c["accent"]}" stop-opacity=".6"/>'
            f'<stop offset="1" stop-color="{c["accent"]}" stop-opacity="0"/></radialGradient></defs>')
    body = (defs + f'<rect x="{-W / 2}" y="{-H / 2}" width="{W}" height="{H}" fill="url(#sky)"/>'
            f'<ellipse cx="0" cy="-40" rx="700" ry="520" fill="url(#haze)"/>'
            + globals()[name](c, rng)
            + f'<rect x="{-W / 2}" y="{-H / 2}" width="{W}" height="{H}" fill="{c["dark"]}" opacity=".28"/>'
            + ground(c, rng))
    return svg(f"{-W / 2:.0f} {-H / 2:.0f} {W} {H}", body, 0.6)


def badge():
    return svg("-90 -90 180 180", (
        '<defs><radialGradient id="glass" cy=".35" r=".7"><stop offset="0" stop-color="#2f5d70"/><stop offset="1" stop-color="#0b1d2a"/></radialGradient></defs>'
        '<circle r="84" fill="#050c14" opacity=".5" cy="6"/>'
        '<circle r="78" fill="#1a2c3a"/>'
        + "".join(f'<circle cx="{66 * math.cos(a):.1f}" cy="{66 * math.sin(a):.1f}" r="4.5" fill="#9db4c0"/>' for a in (i * math.pi / 4 + math.pi / 8 for i in range(8)))
        + '<circle r="56" fill="url(#glass)" stroke="#0a141d" stroke-width="4"/>'
        '<path d="M-40 -22A46 46 0 0 1 -6 -50" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="7" stroke-linecap="round"/>'), 1.5)


def rim():
    return svg("-90 -90 180 180", '<circle r="72" fill="none" stroke="#fff" stroke-width="9"/>', 1.5)


def leg():
    # Drawn upward from the pivot at the button's centre to the mode button at 170.
    return svg("-20 -176 40 182", (
        '<path d="M0 0V-170" stroke="#0a141d" stroke-width="18" stroke-linecap="round"/>'
        '<path d="M0 0V-170" stroke="#6d8796" stroke-width="11" stroke-linecap="round"/>'
        '<path d="M-3 -4V-166" stroke="#c9dde6" stroke-width="3" stroke-opacity=".7"/>'
        + "".join(f'<rect x="-10" y="{y}" width="20" height="8" rx="3" fill="#2b4150"/>' for y in (-60, -110))), 1.5)


def gear():
    teeth = []
    for i in range(12):
        a = i * math.pi / 6
        teeth.append(f'<rect x="-9" y="-62" width="18" height="20" rx="3" transform="rotate({math.degrees(a):.0f})"/>')
    return svg("-64 -64 128 128", (
        '<g fill="#fff">' + "".join(teeth) + '<circle r="47"/></g>'
        '<circle r="36" fill="#000" opacity=".35"/>'), 1.5)


def walker():
    return svg("-60 -60 120 120", (
        '<defs><radialGradient id="jelly"><stop offset="0" stop-color="#0d9aa0"/><stop offset="0.65" stop-color="#27cfc0"/><stop offset="1" stop-color="#a6ffea"/></radialGradient>'
        '<radialGradient id="glow"><stop offset="0.3" stop-color="#5ff2d0" stop-opacity="0.5"/><stop offset="1" stop-color="#5ff2d0" stop-opacity="0"/></radialGradient></defs>'
        '<circle r="58" fill="url(#glow)"/>'
        '<path d="M-44 18C-44-14-26-38 0-38S44-14 44 18C44 38 26 42 0 42S-44 38-44 18z" fill="url(#jelly)" stroke="#d9fff6" stroke-width="2.5"/>'
        '<path d="M-32-4Q-26-24-8-28" fill="none" stroke="#fff" stroke-opacity=".85" stroke-width="5" stroke-linecap="round"/>'
        '<ellipse cx="2" cy="-2" rx="10" ry="13" fill="#fff" stroke="#0b3a44" stroke-width="2"/><circle cx="5" cy="-4" r="5" fill="#0b1f2a"/>'
        '<ellipse cx="24" cy="-2" rx="9" ry="13" fill="#fff" stroke="#0b3a44" stroke-width="2"/><circle cx="27" cy="-4" r="5" fill="#0b1f2a"/>'), 1.5)


def dot():
    return svg("-12 -12 24 24", '<circle r="9" fill="#fff" opacity=".3"/><circle r="5.5" fill="#fff"/>', 1.5)


def pillar():
    # A dark column in the foreground where one chapter gives way to the next.
    body = ('<defs><linearGradient id="metal" x1="0" x2="1"><stop offset="0" stop-color="#05090e" stop-opacity="0"/>'
            '<stop offset=".3" stop-color="#0a121a"/><stop offset=".5" stop-color="#1c2a36"/><stop offset=".7" stop-color="#0a121a"/>'
            '<stop offset="1" stop-color="#05090e" stop-opacity="0"/></linearGradient></defs>'
            f'<rect x="-130" y="{-H / 2}" width="260" height="{H}" fill="url(#metal)"/>'
            '<rect x="-70" y="-650" width="140" height="1300" fill="#0b141d"/>'
            '<rect x="-58" y="-650" width="10" height="1300" fill="#2c3f4e"/>'
            + "".join(f'<rect x="-86" y="{y}" width="172" height="34" rx="8" fill="#16222d" stroke="#2c3f4e" stroke-width="3"/>'
                      f'<circle cx="-66" cy="{y + 17}" r="5" fill="#4d6474"/><circle cx="66" cy="{y + 17}" r="5" fill="#4d6474"/>'
                      for y in range(-600, 640, 210))
            + '<circle cx="0" cy="-420" r="16" fill="#ff9d4d" opacity=".8"/><circle cx="0" cy="-420" r="36" fill="#ff9d4d" opacity=".15"/>')
    return svg(f"-130 {-H / 2:.0f} 260 {H}", body, 0.6)


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    for name, colours in CHAPTERS.items():
        (OUT / f"{name}.svg").write_text(backdrop(name, colours))
    for name, draw in {"badge": badge, "rim": rim, "leg": leg, "gear": gear, "walker": walker, "dot": dot, "pillar": pillar}.items():
        (OUT / f"{name}.svg").write_text(draw())


if __name__ == "__main__":
    main()
