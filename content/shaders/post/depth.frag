// Paints world depth in place of colour. Half-covered pixels count as covered, so that thin near things stay sharp.
#include "surface.glsl"

in float depth;

void main()
{
    float cover = min(2.0 * texture(_MainTex, uv).a * tint.a, 1.0);
    pixel = vec4(depth * cover, 0.0, 0.0, cover);
}
