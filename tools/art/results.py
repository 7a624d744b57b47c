#!/usr/bin/env python3
"""Writes the art of the level-end panels (gears, caps, the time dial, chests) to content/art/results."""
import math
import os

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "content", "art", "results")


def gear_path(teeth, r_out, r_in, hole):
    points = []
    for i in range(teeth):
        a = 2 * math.pi * i / teeth
        w = math.pi / teeth
        for ang, r in [(a - w * 0.55, r_in), (a - w * 0.32, r_out), (a + w * 0.32, r_out), (a + w * 0.55, r_in)]:
            points.append((r * math.cos(ang), r * math.sin(ang)))
    d = "M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in points) + "z"
    return d + f"M{-hole} 0a{hole} {hole} 0 1 0 {2 * hole} 0a{hole} {hole} 0 1 0 {-2 * hole} 0z"


def write(name, text):
    with open(os.path.join(OUT, name), "w") as f:
        f.write(text)


def gear():
    bolts = "".join(
        f'<circle cx="{72 * math.cos(2 * math.pi * i / 6):.1f}" cy="{72 * math.sin(2 * math.pi * i / 6):.1f}" r="7"/>'
        for i in range(6))
    outline = gear_path(16, 122, 100, 44)
    write("gear.svg", f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="-130 -130 260 260" data-resolution="1.5">
  <radialGradient id="steel" r="0.6"><stop offset="0.55" stop-color="#f4fbff"/><stop offset="0.85" stop-color="#c9dde6"/><stop offset="1" stop-color="#8fb0bf"/></radialGradient>
  <filter id="soft" x="-20%" y="-20%" width="140%" height="140%" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="5"/></filter>
  <path d="{outline}" fill-rule="evenodd" fill="#01060c" opacity=".5" transform="translate(0 6)" filter="url(#soft)"/>
  <path d="{outline}" fill-rule="evenodd" fill="url(#steel)" stroke="#4d7282" stroke-width="4" stroke-linejoin="round"/>
  <circle r="82" fill="none" stroke="#6f93a3" stroke-width="5"/>
  <circle r="62" fill="none" stroke="#ffffff" stroke-opacity=".7" stroke-width="3"/>
  <g fill="#6f93a3">{bolts}</g>
</svg>
''')


def cap(name, body, done):
    rim = "#5ff2d0" if done else "#3f6778"
    top, bottom = ("#1f5a6e", "#0b2333") if done else ("#152b38", "#0b1822")
    glow = f'<circle r="52" fill="none" stroke="{rim}" stroke-width="5" opacity=".55" filter="url(#g)"/>' if done else ''
    write(name, f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -60 120 120" data-resolution="2">
  <linearGradient id="f" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
  <filter id="g" x="-30%" y="-30%" width="160%" height="160%" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="4"/></filter>
  {glow}
  <circle r="48" fill="url(#f)" stroke="{rim}" stroke-width="5"/>
  <path d="M-30 -22q10-14 30-16" fill="none" stroke="#fff" stroke-opacity=".25" stroke-width="4" stroke-linecap="round"/>
  {body}
</svg>
''')


def caps():
    def orb(c, o):
        return f'<circle r="20" fill="{c}" fill-opacity="{o}"/><circle cx="-6" cy="-7" r="6" fill="#fff" fill-opacity="{o * 0.7:.2f}"/>'

    def heart(c, o):
        return f'<path d="M0 24C-30 4-28-20-14-22C-6-23-2-17 0-12C2-17 6-23 14-22C28-20 30 4 0 24z" fill="{c}" fill-opacity="{o}"/>'

    def clock(c, o):
        return (f'<circle r="24" fill="none" stroke="{c}" stroke-opacity="{o}" stroke-width="6"/>'
                f'<path d="M0-14V0L10 8" fill="none" stroke="{c}" stroke-opacity="{o}" stroke-width="6" '
                'stroke-linecap="round" stroke-linejoin="round"/>')

    for name, draw, color in [("orbs", orb, "#5ff2d0"), ("hard", heart, "#ff6f8a"), ("time", clock, "#ffd45c")]:
        cap(f"cap-{name}.svg", draw("#7f9eac", 0.55), False)
        cap(f"cap-{name}-done.svg", draw(color, 1), True)


def dial():
    ticks = "".join(
        f'<path d="M{96 * math.cos(a):.1f} {96 * math.sin(a):.1f}L{r * math.cos(a):.1f} {r * math.sin(a):.1f}"/>'
        for a, r in [(2 * math.pi * i / 12, 84 if i % 3 else 76) for i in range(12)])
    write("dial.svg", f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="-110 -110 220 220" data-resolution="1.5">
  <radialGradient id="f" r="0.6"><stop offset="0" stop-color="#17384b"/><stop offset="1" stop-color="#0a1b29"/></radialGradient>
  <circle r="104" fill="url(#f)" stroke="#a9ccd8" stroke-opacity=".8" stroke-width="5"/>
  <g stroke="#f4fbff" stroke-opacity=".85" stroke-width="6" stroke-linecap="round">{ticks}</g>
</svg>
''')
    write("dial-limit.svg", '''<svg xmlns="http://www.w3.org/2000/svg" viewBox="-110 -110 220 220" data-resolution="1.5">
  <circle r="68" fill="none" stroke="#ff6f59" stroke-opacity=".75" stroke-width="36"/>
</svg>
''')
    write("dial-hand.svg", '''<svg xmlns="http://www.w3.org/2000/svg" viewBox="-110 -110 220 220" data-resolution="1.5">
  <path d="M-14 0L0-7L88 0L0 7z" fill="#ffd45c" stroke="#7a4d0c" stroke-width="3" stroke-linejoin="round"/>
  <circle r="12" fill="#f4fbff" stroke="#4d7282" stroke-width="3"/>
</svg>
''')


def chest(name, opened):
    if opened:
        lid = ('<path d="M-58-26L-50-66Q0-86 50-66L58-26z" fill="url(#wood)" stroke="#3b1d08" stroke-width="5" '
               'stroke-linejoin="round" transform="rotate(-24 -58 -26) translate(-6 -14)"/>')
        inside = ('<ellipse cx="0" cy="-16" rx="52" ry="12" fill="#2a1405"/>'
                  '<circle cx="0" cy="-30" r="30" fill="#5ff2d0" fill-opacity=".35" filter="url(#g)"/>'
                  '<path d="M0-52L14-30L0-8L-14-30z" fill="#9ffbe6" stroke="#1d8f7b" stroke-width="3" stroke-linejoin="round"/>')
    else:
        lid = ('<path d="M-62-14Q-62-60 0-62Q62-60 62-14z" fill="url(#wood)" stroke="#3b1d08" stroke-width="5" '
               'stroke-linejoin="round"/><path d="M-8-60V-14M8-60V-14" stroke="#e2a64a" stroke-width="7"/>')
        inside = ''
    write(name, f'''<svg xmlns="http://www.w3.org/2000/svg" viewBox="-80 -90 160 160" data-resolution="2">
  <linearGradient id="wood" x2="0" y2="1"><stop offset="0" stop-color="#c7772f"/><stop offset="1" stop-color="#7b3f12"/></linearGradient>
  <filter id="g" x="-50%" y="-50%" width="200%" height="200%" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="6"/></filter>
  <ellipse cx="0" cy="58" rx="64" ry="9" fill="#01060c" opacity=".45"/>
  {inside}
  <path d="M-62-16H62V50Q62 56 56 56H-56Q-62 56-62 50z" fill="url(#wood)" stroke="#3b1d08" stroke-width="5" stroke-linejoin="round"/>
  <path d="M-62 6H62" stroke="#3b1d08" stroke-width="4" stroke-opacity=".6"/>
  <path d="M-8-16V56M8-16V56" stroke="#e2a64a" stroke-width="7"/>
  {lid}
  <rect x="-12" y="-4" width="24" height="26" rx="5" fill="#ffd45c" stroke="#7a4d0c" stroke-width="3"/>
  <circle cx="0" cy="6" r="4" fill="#7a4d0c"/>
</svg>
''')


if __name__ == "__main__":
    gear()
    caps()
    dial()
    chest("chest.svg", False)
    chest("chest-open.svg", True)
