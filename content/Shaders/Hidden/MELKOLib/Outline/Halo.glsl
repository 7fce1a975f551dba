// Lays a colour over the picture where the blurred mask reaches beyond the sharp one.
#blend Alpha
#depth Off
#cull Off

#vertex
#include Engine/Plain

#fragment
uniform sampler2D _MainTex; // the blurred mask
uniform sampler2D _GlowTex; // the sharp mask
uniform vec4 _GlowColor;
uniform float _CutOut; // 0 lets the halo fade away, 1 makes it a solid line
in vec2 uv;
out vec4 result;

void main() {
  // At the mask's edge the blur has half its strength.
  float glow = 2.0 * texture(_MainTex, uv).r;
  float strength = min(glow / mix(1.0, 0.05, _CutOut), 1.0);
  float outside = 1.0 - texture(_GlowTex, uv).r;
  result = vec4(_GlowColor.rgb, _GlowColor.a * strength * outside);
}
