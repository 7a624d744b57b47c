// A falling stream of acid. u runs down it and is shifted as it flows; whatever lies beyond u = 1 has not been poured yet.
#include "surface.glsl"

uniform vec4 _MainTexMapping;
uniform float _Length;

const vec3 Core = vec3(0.86, 1.0, 0.36);
const vec3 Body = vec3(0.36, 0.84, 0.1);
const vec3 HotEdge = vec3(1.0, 0.56, 0.16);
const vec3 Glow = vec3(0.55, 0.95, 0.2);

void main()
{
    float progress = uv.x - _MainTexMapping.z;
    float along = progress * _Length - _Time * 9.0;

    // The band is twice as wide as the harmful box at the top and four times at the bottom: undo that.
    float across = (uv.y - 0.5) * 4.0 * (1.0 + progress);
    across += 0.05 * sin(along * 1.3) * progress;
    float radius = 1.0 + 0.07 * sin(along * 2.1 + sign(across)) + 0.5 * smoothstep(0.9, 0.0, (1.0 - progress) * _Length);

    float beyondHead = max((uv.x - 1.0) * _Length + 0.8, 0.0) / 0.8;
    float distance = length(vec2(across / radius, beyondHead));
    float body = smoothstep(1.0, 0.9, distance);
    float halo = 0.35 * smoothstep(1.9, 0.8, distance);

    // Thick liquid: a bright core, ropes that slide down it, and bubbles carried along.
    float ropes = sin(across * 7.0 + 1.6 * sin(along * 0.7)) * sin(along * 0.9 + across * 3.0);
    vec2 cell = vec2(across * 2.2, along * 1.1);
    vec2 inCell = fract(cell) - 0.5;
    float seed = fract(sin(dot(floor(cell), vec2(12.9898, 78.233))) * 43758.5453);
    float bubble = step(0.7, seed) * smoothstep(0.2, 0.12, length(inCell)) * smoothstep(0.04, 0.1, length(inCell));

    vec3 colour = mix(Core, Body, smoothstep(0.1, 0.8, distance));
    colour = mix(colour, HotEdge, smoothstep(0.72, 0.97, distance));
    colour += smoothstep(0.45, 0.8, ropes) * vec3(0.16, 0.2, 0.06) + bubble * vec3(0.35, 0.3, 0.15);
    pixel = vec4(colour * body + Glow * halo * (1.0 - body), body * 0.92) * tint;
}
