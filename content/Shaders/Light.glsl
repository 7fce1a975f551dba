// The sun and the sky on a surface. The sun wraps a little round the edge, which keeps toy shapes soft.
uniform vec3 _SunDirection;
uniform vec3 _SunColor;
uniform vec3 _SkyColor;
uniform vec3 _GroundColor;

vec3 skyLight(vec3 facing) {
  return mix(_GroundColor, _SkyColor, facing.y * 0.5 + 0.5);
}

vec3 sunLight(vec3 facing) {
  return _SunColor * clamp(dot(facing, _SunDirection) * 0.85 + 0.25, 0.0, 1.0);
}
