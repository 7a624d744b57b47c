// Spreads the bloom a little further. _Blur is extra reach, as a share of the picture.
#include "post/pass.glsl"

uniform float _Blur;

void main()
{
    pixel = vec4(boxAverage(texel() * 1.25 + _Blur), 1.0);
}
