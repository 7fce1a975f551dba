// Both stages of a shader that draws text from the font's distance field, where 0.5 is a glyph's edge.
#blend Alpha
#cull Off

#vertex
#include Engine/Plain

#fragment
uniform sampler2D _MainTex;
uniform vec4 _OutlineColor;
uniform float _OutlineWidth;
in vec2 uv;
in vec4 tint;
out vec4 result;

void main() {
  // The coordinates are in pixels, so that they stay right when the atlas grows.
  float field = texture(_MainTex, uv / vec2(textureSize(_MainTex, 0))).r;
  float pixel = max(length(vec2(dFdx(field), dFdy(field))), 1e-4);
  float fill = clamp((field - 0.5) / pixel + 0.5, 0.0, 1.0);
  float outlined = clamp((field - 0.5 + 0.45 * _OutlineWidth) / pixel + 0.5, 0.0, 1.0);
  float alpha = max(fill, outlined * _OutlineColor.a);
  result = vec4(mix(_OutlineColor.rgb, tint.rgb, fill / max(alpha, 1e-4)), alpha * tint.a);
}
