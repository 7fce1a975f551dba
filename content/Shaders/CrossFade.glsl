// For sprites: shows _MainTex while _TexLerp is 0, and _SubTex when it is 1.
#blend Alpha
#depth Test
#cull Off

#vertex
#include Engine/Plain

#fragment
uniform sampler2D _MainTex;
uniform sampler2D _SubTex;
uniform float _TexLerp;
in vec2 uv;
in vec4 tint;
out vec4 result;

// Colours are weighted by their alpha, or a clear pixel's hidden colour would show on the way.
vec4 weighted(vec4 color) {
  return vec4(color.rgb * color.a, color.a);
}

void main() {
  vec4 blend = mix(weighted(texture(_MainTex, uv)), weighted(texture(_SubTex, uv)), _TexLerp);
  result = vec4(blend.rgb / max(blend.a, 1e-4), blend.a) * tint;
}
