// A small drop of the Plon's jelly, in the shape of its picture.
#include "surface.glsl"

uniform vec4 _Color;
uniform vec4 _RimColor;

void main()
{
    vec2 point = uv * 2.0 - 1.0;
    float depth = length(point - vec2(-0.14, -0.2));
    vec3 jelly = mix(_Color.rgb, mix(_RimColor.rgb, vec3(1.0), 0.25), smoothstep(-0.25, 1.05, depth));
    float highlight = 1.0 - smoothstep(0.16, 0.24, length(point - vec2(-0.32, 0.38)));
    pixel = vec4(mix(jelly, vec3(1.0), highlight), 1.0) * texture(_MainTex, uv).a;
}
