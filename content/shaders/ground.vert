#include "vertex.glsl"
#include "fog.glsl"

out vec3 place;

void main()
{
    placeVertex();
    applyFog();
    place = position;
}
