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
  // Each lookup blends four texels, so two that stand a texel apart give a soft edge.
  vec3 apart = vec3(0.5 / vec2(textureSize(_ShadowMap, 0)), 0.0);
  float sun = 0.5 * (texture(_ShadowMap, inShadowMap + apart) + texture(_ShadowMap, inShadowMap - apart));
  result = vec4(paint * mix(shadowTint, vec3(1.0), sun), 1.0);
}
