// Shrinks the picture to a quarter and grades it, for the depth blur to work on.
#include "post/pass.glsl"
#include "post/grade.glsl"

void main()
{
    pixel = vec4(grade(boxAverage(texel())), 1.0);
}
