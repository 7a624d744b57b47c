// A simmering pool. u counts world units along it; v runs from its bottom to a little above its surface.
#include "surface.glsl"

uniform float _Height;

void main()
{
    float depth = (1.0 - uv.y) * _Height - 0.25 + 0.08 * sin(uv.x * 1.7 + _Time * 2.0) + 0.05 * sin(uv.x * 3.9 - _Time * 2.7);
    float swirl = sin(uv.x * 1.3 + 2.0 * sin(depth * 2.0 + _Time * 0.7)) * sin(depth * 3.1 - uv.x * 0.6 + _Time);
    vec3 colour = mix(vec3(1.0, 0.42, 0.15), vec3(0.42, 0.05, 0.12), smoothstep(0.0, 2.6, depth));
    colour += smoothstep(0.5, 0.9, swirl) * vec3(0.18, 0.1, 0.02);
    colour = mix(vec3(1.0, 0.85, 0.5), colour, smoothstep(0.08, 0.22, depth));
    pixel = vec4(colour, 1.0) * smoothstep(0.0, 0.04, depth) * tint;
}
