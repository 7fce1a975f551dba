// A line with the grain of chalk on grass.
#cull Off

#vertex
#include Engine/Inputs
out vec2 onPitch;
out float across;

void main() {
  vec4 world = _Model * vec4(position, 1.0);
  onPitch = world.xz;
  across = texCoord.y;
  gl_Position = _ViewProjection * world;
}

#fragment
uniform vec4 _Tint;
in vec2 onPitch;
in float across;
out vec4 result;

void main() {
  float grain = fract(sin(dot(floor(onPitch * 34.0), vec2(12.9898, 78.233))) * 43758.5453);
  float worn = grain * grain * (0.12 + 0.4 * across * across);
  result = vec4(mix(_Tint.rgb, vec3(0.55, 0.8, 0.45), worn), 1.0);
}
