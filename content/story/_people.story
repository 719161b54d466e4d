# The notebook's people as they are first met. A title that learns more replaces the entry in its own definitions.

person pirra "ピラ"
    港務所調査係の新人。二十四歳。
    何でも数えるくせがある。
    考えるときは、髪を触る。
person tavrin "タヴリン"
    調査係。四十二歳。もと水先案内人。
    いつも眠そうだが、海には詳しい。
    考えるときは、煙草を吸う。
person dravel "ドラヴェル"
    調査係の記録担当。六十一歳。
    書類と焼き菓子を愛する。
    考えるときは、髭を触る。
person halden "ハルデン"
    港務所の所長。六十三歳。
    町じゅうに慕われている。
    会う人ごとにハッカ飴をくれる。
person selma "セルマ"
    都の保険会社の査定人。三十五歳。
    数字にならないものは信じない。
person orm "オルム"
    岬の灯台守。七十四歳。
    五十年、灯を絶やしたことがない。
person nico "ニコ"
    オルムの孫娘。十二歳。
    口が達者で、足も速い。
person brigga "ブリガ"
    引き揚げ船ウミツバメ号の船長。
    四十六歳。声が大きい。
    沈没船の調査に雇われた。
person yost "ヨスト"
    渡し守。二十七歳。
    病気の母とふたり暮らし。
    湾の浅瀬を知りつくしている。
person marga "マルガ"
    酒場にしん亭の女将。五十四歳。
    モルヴェイン号で夫を亡くした。
    名物は手作りのハッカ飴。
person gaspar "ガスパル"
    コーヒー商。五十六歳。
    シルクハットと毛皮の襟が自慢。
person fenn "フェン"
    町の計量士。二十九歳。
    亡き父の跡を継いだ。
    数字を言うときだけ、つかえない。
person rook "ルーク"
    鐘の島で霧鐘をつく男。五十歳。
    モルヴェイン号のただひとりの生還者。
