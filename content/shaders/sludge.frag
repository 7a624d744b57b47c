// A simmering pool in three colours: its foam, its surface and its depths. u counts world units along it; v runs from its bottom to a little above its surface.
#include "surface.glsl"

uniform float _Height;
uniform vec4 _Hot;
uniform vec4 _Deep;
uniform vec4 _Foam;

void main()
{
    float depth = (1.0 - uv.y) * _Height - 0.25 + 0.08 * sin(uv.x * 1.7 + _Time * 2.0) + 0.05 * sin(uv.x * 3.9 - _Time * 2.7);
    float swirl = sin(uv.x * 1.3 + 2.0 * sin(depth * 2.0 + _Time * 0.7)) * sin(depth * 3.1 - uv.x * 0.6 + _Time);
    vec3 colour = mix(_Hot.rgb, _Deep.rgb, smoothstep(0.0, 2.6, depth));
    colour += smoothstep(0.5, 0.9, swirl) * (_Hot.rgb * 0.18);
    colour = mix(_Foam.rgb, colour, smoothstep(0.08, 0.22, depth));
    pixel = vec4(colour, 1.0) * smoothstep(0.0, 0.04, depth) * tint;
}
