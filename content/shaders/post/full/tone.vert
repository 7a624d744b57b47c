#include "post/grade-vertex.glsl"
