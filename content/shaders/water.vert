#include "vertex.glsl"

out vec2 world;

void main()
{
    placeVertex();
    world = position.xy;
}
