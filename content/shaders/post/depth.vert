#include "vertex.glsl"

out float depth;

void main()
{
    placeVertex();
    depth = position.z;
}
