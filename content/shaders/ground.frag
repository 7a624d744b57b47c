#include "surface.glsl"
#include "lighting.glsl"
#pragma tag Atlas

in vec3 haze;
in vec3 place;

void main()
{
    vec4 texel = texture(_MainTex, uv);
    vec4 lit = texel * tint * vec4(lightAt(place), 1.0) + vec4(haze * texel.a, 0.0);
    pixel = min(lit, lit.a);
}
