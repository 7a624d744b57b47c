#include "vertex.glsl"
#include "lighting.glsl"
#include "fog.glsl"

void main()
{
    placeVertex();
    applyFog();
    tint.rgb *= lightAt(position);
}
