// A falling stream. u runs down it and is shifted as it flows; whatever lies beyond u = 1 has not been poured yet.
#include "surface.glsl"

uniform vec4 _MainTexMapping;
uniform float _Length;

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
    float halo = 0.3 * smoothstep(1.9, 0.8, distance);

    float streaks = sin(across * 7.0 + 1.6 * sin(along * 0.7)) * sin(along * 0.9 + across * 3.0);
    vec3 colour = mix(vec3(1.0, 0.66, 0.22), vec3(0.86, 0.17, 0.13), smoothstep(0.15, 1.0, distance));
    colour += smoothstep(0.45, 0.8, streaks) * vec3(0.2, 0.25, 0.25);
    pixel = vec4(colour * body + vec3(1.0, 0.3, 0.1) * halo * (1.0 - body), body * 0.95) * tint;
}
