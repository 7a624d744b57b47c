#include "surface.glsl"
#pragma tag Atlas

in vec3 haze;

void main()
{
    vec4 texel = texture(_MainTex, uv);
    vec4 lit = texel * tint + vec4(haze * texel.a, 0.0);

    // Brighter than white would swallow the soft edge.
    pixel = min(lit, lit.a);
}
