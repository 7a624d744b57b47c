uniform vec4 _Fog;
uniform float _FogMinDistance;
uniform float _FogMaxDistance;

// What fog adds to a fully covered pixel.
out vec3 haze;

// Call after placeVertex. Fog goes by world depth, so it does not breathe when the camera zooms.
void applyFog()
{
    float span = max(_FogMaxDistance - _FogMinDistance, 0.001);
    float thickness = clamp((position.z - _FogMinDistance) / span, 0.0, 1.0) * _Fog.a;
    haze = _Fog.rgb * (thickness * tint.a);
    tint.rgb *= 1.0 - thickness;
}
