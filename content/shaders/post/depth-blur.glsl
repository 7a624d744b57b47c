// What the depth blur passes share: how far one pass reaches, and how much of its blur a depth shows.
uniform sampler2D _BTex;
uniform float _BlurMin;
uniform float _BlurMax;
uniform float _Blur;
uniform float _Angle;

// Amounts below this cannot be had at a quarter of the size, so they show less of the blur instead.
const float leastFullBlur = 0.001;

// One pass reaches the shortest reach, in texels of this pass, and _Blur further, as a share of the picture's height.
vec2 blurReach(float shortestReach)
{
    vec2 size = texel();
    return vec2(cos(_Angle), sin(_Angle)) * size * (shortestReach + _Blur / size.y);
}

float blurShare(float depth)
{
    return clamp((depth - _BlurMin) / max(_BlurMax - _BlurMin, 0.001), 0.0, 1.0) * min(_Blur / leastFullBlur, 1.0);
}
