// Level ground, which takes the shadows. It is drawn first and piece over piece, so it needs no depth.
#depth Off

#vertex
#include Engine/Inputs
uniform mat4 _ShadowMatrix;
flat out vec3 paint;
out vec3 inShadowMap;

void main() {
  vec4 world = _Model * vec4(position, 1.0);
  paint = color.rgb;
  inShadowMap = (_ShadowMatrix * world).xyz * 0.5 + 0.5;
  gl_Position = _ViewProjection * world;
}

#fragment
uniform sampler2DShadow _ShadowMap;
flat in vec3 paint;
in vec3 inShadowMap;
out vec4 result;

const vec3 shadowTint = vec3(0.62, 0.72, 0.78);

void main() {
  float sun = texture(_ShadowMap, inShadowMap);
  result = vec4(paint * mix(shadowTint, vec3(1.0), sun), 1.0);
}
